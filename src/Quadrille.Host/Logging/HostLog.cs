namespace Quadrille.Host.Logging;

/// <summary>The one log of the process. Any thread may write; the console, the file and tests listen.</summary>
public static class HostLog
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack.</summary>
    public static void Error(Exception exception) => Error(exception.ToString());
}
