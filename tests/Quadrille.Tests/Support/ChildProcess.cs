using System.Diagnostics;
using System.Reflection;

namespace Quadrille.Tests.Support;

/// <summary>Runs a static method of the tests in a real process of its own, which can be killed.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    /// <param name="staticMethod">What it runs.</param>
    /// <param name="argument">What the method is given.</param>
    /// <param name="under">A program, with its arguments, that runs the process in turn, such as a tracer.</param>
    public ChildProcess(Action<string> staticMethod, string argument, params string[] under)
    {
        var method = staticMethod.Method;
        var tests = Path.Combine(AppContext.BaseDirectory, "Quadrille.Tests.dll");
        string[] command = [.. under, "dotnet", tests, method.DeclaringType!.FullName!, method.Name, argument];
        process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
    }

    /// <summary>The next line that it prints; null once it has ended.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Ends it with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Main(string[] args) => Type.GetType(args[0], throwOnError: true)!
        .GetMethod(args[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
        .Invoke(null, [args[2]]);
}
