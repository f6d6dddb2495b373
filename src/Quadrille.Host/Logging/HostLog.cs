namespace Quadrille.Host.Logging;

/// <summary>The one log of the process. Any thread may write; the console, the file and tests listen.</summary>
public static class HostLog
{
    /// <summary>
    /// The longest line that reaches a listener. What is logged may come from outside, such as a server's list, which
    /// can be one line of any length.
    /// </summary>
    public const int MaxLineLength = 8192;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack.</summary>
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>The line as it is logged: whole when short enough, else its start and how much was left out.</summary>
    public static string Bound(string message)
    {
        if (message.Length <= MaxLineLength)
        {
            return message;
        }

        var kept = char.IsHighSurrogate(message[MaxLineLength - 1]) ? MaxLineLength - 1 : MaxLineLength;
        return $"{message.AsSpan(0, kept)} … ({message.Length - kept} more characters)";
    }

    private static void Write(LogLevel level, string message) => Written?.Invoke(level, Bound(message));
}
