/*
 * Lets a program that works on files be used as a function from bytes to bytes. Convert writes the
 * input to a temporary folder of its own, has Run start the program and wait for it, and reads
 * back what it wrote. A program that cannot be started, exits with a code other than zero or
 * leaves no output file ends in a SongException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quadrille.Content.Songs;

/// <summary>Runs a program that reads one file and writes another.</summary>
internal static class ExternalTool
{
    /// <param name="program">The program's name.</param>
    /// <param name="input">What it is to read.</param>
    /// <param name="arguments">Makes its arguments from the paths of its input and its output.</param>
    public static (byte[] Output, string Messages) Convert(
        string program, ReadOnlySpan<byte> input, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("quadrille-songs-").FullName;
        try
        {
            // Neither name has an extension, so a program that tells formats by extension must
            // learn them from its arguments.
            var (from, to) = (Path.Combine(folder, "in"), Path.Combine(folder, "out"));
            File.WriteAllBytes(from, input);
            var messages = Run(program, arguments(from, to));
            return File.Exists(to)
                ? (File.ReadAllBytes(to), messages)
                : throw new SongException($"{program} wrote nothing: {messages}");
        }
        finally
        {
            // The folder goes even when the program fails, so the output is read into memory
            // before this.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Run(string program, string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Both streams must be drained at once: a program that fills the error pipe while only
            // its output is being read would block, and this method with it.
            var errors = process.StandardError.ReadToEndAsync();
            var messages = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            return process.ExitCode == 0 ? messages : throw new SongException($"{program} failed: {messages}");
        }
        catch (Win32Exception)
        {
            throw new SongException($"{program} is not installed; see docs/content.md.");
        }
    }
}
