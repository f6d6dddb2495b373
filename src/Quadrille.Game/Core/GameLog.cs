using Quadrille.Host.Logging;

namespace Quadrille.Game.Core;

/// <summary>The game's levelled logger. A message with arguments is formatted only when it will be printed.</summary>
public static class GameLog
{
    /// <summary>The lowest level that is printed.</summary>
    public static EDebugLevel DebugLevel { get; set; } = EDebugLevel.Error;

    public static void Debug(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Debug)
        {
            HostLog.Info("[DEBUG]--" + Format(message, args));
        }
    }

    public static void Info(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Info)
        {
            HostLog.Info("[INFO]--" + Format(message, args));
        }
    }

    public static void Warn(string message, params ReadOnlySpan<object?> args)
    {
        if (DebugLevel <= EDebugLevel.Warn)
        {
            HostLog.Warning("[WARN]--" + Format(message, args));
        }
    }

    public static void Error(string message)
    {
        if (DebugLevel <= EDebugLevel.Error)
        {
            HostLog.Error("[ERROR]--" + message);
        }
    }

    // A message without arguments is no format, and may hold braces.
    private static string Format(string message, ReadOnlySpan<object?> args) =>
        args.IsEmpty ? message : string.Format(Const.CultureInfo, message, args);
}
