using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Net;

namespace Quadrille.Game.Resources;

/// <summary>A request to the resource server, started again when it falls silent.</summary>
internal sealed class DownTaskRunner : IRequest
{
    public const double PatienceSeconds = 5;
    public const int Attempts = 3;

    private readonly string url;
    private readonly string? file;
    private DownloadTaskHandler? handler;
    private HttpTransfer transfer;
    private int attempt;
    private long bytesSeen;
    private double silence;

    /// <param name="url">What to fetch.</param>
    /// <param name="file">Where a download is written; null keeps the body in memory only.</param>
    public DownTaskRunner(string url, string? file)
    {
        this.url = url;
        this.file = file;
        transfer = StartAttempt();
    }

    public float Progress => transfer.Progress;

    private bool IsStalled => silence > PatienceSeconds;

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
        if (IsStalled && attempt < Attempts)
        {
            transfer = StartAttempt();
            return null;
        }

        if (IsStalled && file is not null)
        {
            GameLog.Debug("(GameLog)=> 下载超过三次结束 {0} : {1}", file, Progress);
        }

        return Answer.Failure(url, transfer.Error);
    }

    private HttpTransfer StartAttempt()
    {
        attempt++;
        bytesSeen = 0;
        silence = 0;
        handler = file is null ? null : new DownloadTaskHandler(file);
        return Engine.Http.Get(url, handler);
    }

    private void WatchForStall(double deltaTime)
    {
        if (IsStalled)
        {
            return;
        }

        var received = transfer.ReceivedBytes;
        silence = received > bytesSeen ? 0 : silence + deltaTime;
        bytesSeen = received;
        if (IsStalled)
        {
            transfer.Abort();
        }
    }
}
