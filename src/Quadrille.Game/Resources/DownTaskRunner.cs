using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Net;

namespace Quadrille.Game.Resources;

/// <summary>
/// A request to the resource server, started again when it falls silent or slows to a trickle, and given up when its
/// attempts together take too long, however steadily the bytes come.
/// </summary>
internal sealed class DownTaskRunner : IRequest
{
    public const double PatienceSeconds = 5;
    public const int Attempts = 3;

    /// <summary>
    /// What all the attempts of one request may take. A song of an ordinary server comes in a few seconds; one that
    /// takes longer would keep the player on the loading screen for the whole of it.
    /// </summary>
    public const double MostSeconds = 75;

    /// <summary>
    /// What a transfer must bring within its patience to count as moving. A server that drips a byte now and then
    /// would otherwise hold the loading screen for ever.
    /// </summary>
    public const long LeastProgressBytes = 8 << 10;

    private readonly string url;
    private readonly string? file;
    private readonly ResInfo? listed;
    private readonly Func<long> freeBytes;
    private DownloadTaskHandler? handler;
    private HttpTransfer transfer;
    private int attempt;
    private long bytesAtLastProgress;
    private double sinceProgress;
    private double sinceStart;

    /// <param name="url">What to fetch.</param>
    /// <param name="file">Where a download is written; null keeps the body in memory only.</param>
    /// <param name="listed">What the version list says of a download, when it says anything.</param>
    /// <param name="freeBytes">The free space of the disk that a download is written to.</param>
    public DownTaskRunner(string url, string? file, ResInfo? listed, Func<long> freeBytes)
    {
        this.url = url;
        this.file = file;
        this.listed = listed;
        this.freeBytes = freeBytes;
        transfer = StartAttempt();
    }

    public float Progress => transfer.Progress;

    private bool IsStalled => sinceProgress > PatienceSeconds;

    private bool IsOverdue => sinceStart > MostSeconds;

    private bool IsGivenUp => IsStalled || IsOverdue;

    public Answer? Update(double deltaTime)
    {
        if (!transfer.IsDone)
        {
            WatchForStall(deltaTime);
            return null;
        }

        if (transfer.Error is null)
        {
            return new Answer(url, transfer.Bytes) { Hash = handler?.Hash ?? "" };
        }

        // Only now that the aborted transfer has closed the partial file can another one take it up.
        if (IsStalled && !IsOverdue && attempt < Attempts)
        {
            transfer = StartAttempt();
            return null;
        }

        if (IsGivenUp && file is not null)
        {
            GameLog.Debug("(GameLog)=> 下载超过三次结束 {0} : {1}", LogText.Escape(file), Progress);
        }

        return Answer.Failure(url, IsOverdue ? $"No whole answer in {MostSeconds} s." : transfer.Error);
    }

    private HttpTransfer StartAttempt()
    {
        attempt++;
        bytesAtLastProgress = 0;
        sinceProgress = 0;
        handler = file is null ? null : new DownloadTaskHandler(file, listed?.Hash ?? "", listed?.Size ?? 0, freeBytes);
        return Engine.Http.Get(url, handler);
    }

    private void WatchForStall(double deltaTime)
    {
        if (IsGivenUp)
        {
            return;
        }

        sinceStart += deltaTime;

        var received = transfer.ReceivedBytes;
        if (received - bytesAtLastProgress >= LeastProgressBytes)
        {
            bytesAtLastProgress = received;
            sinceProgress = 0;
        }
        else
        {
            sinceProgress += deltaTime;
        }

        if (IsGivenUp)
        {
            transfer.Abort();
        }
    }
}
