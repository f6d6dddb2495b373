using System.Diagnostics;

namespace Quadrille.Driver.Running;

/// <summary>Input and windows through the X server, as a person would reach the game.</summary>
internal static class Xdotool
{
    /// <summary>
    /// Runs a script to its end and answers what it printed. What it complains of, such as a window not found yet, is
    /// left to the caller to notice.
    /// </summary>
    public static string Run(string script)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", script) { RedirectStandardOutput = true, RedirectStandardError = true })
            ?? throw new DriverException("xdotool did not start.");
        var complaints = tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        complaints.Wait();
        return output;
    }
}
