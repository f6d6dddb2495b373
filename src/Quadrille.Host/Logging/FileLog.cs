/*
 * Appends each host log message to a capped file, from construction, which subscribes to
 * HostLog.Written, until Dispose, which unsubscribes before disposing the file so that later
 * messages do not reach it.
 */
using System.Globalization;
using Quadrille.Host.Storage;

namespace Quadrille.Host.Logging;

/// <summary>Keeps the host log, with times, in a size-capped file of the data folder until disposed.</summary>
public sealed class FileLog : IDisposable
{
    public const string FileName = "quadrille.log";

    private const int MaxBytes = 1 << 20;

    private readonly CappedFile file;
    private readonly TimeProvider dates;

    public FileLog(string folder, TimeProvider dates)
    {
        file = new CappedFile(Path.Combine(folder, FileName), MaxBytes);
        this.dates = dates;
        HostLog.Written += Append;
    }

    public void Dispose()
    {
        HostLog.Written -= Append;
        file.Dispose();
    }

    /// <summary>
    /// Pads the level to 7 characters, the length of Warning, so that messages line up.
    /// </summary>
    private void Append(LogLevel level, string message) => file.AppendLine(string.Create(
        CultureInfo.InvariantCulture, $"{dates.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
}
