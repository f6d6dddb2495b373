using System.Diagnostics;
using System.Runtime;

namespace Quadrille.Host.Logging;

/// <summary>
/// When QUADRILLE_START_TRACE is 1, stamps the steps of the start on the error stream, up to the first picture: the
/// milliseconds since the process began, and how many of them the JIT compiler has taken so far. Otherwise it costs
/// the test of a flag.
/// </summary>
public static class StartTrace
{
    public const string Variable = "QUADRILLE_START_TRACE";

    private static readonly bool IsOn = Environment.GetEnvironmentVariable(Variable) == "1";
    private static readonly double AgeAtFirstStamp = IsOn ? ProcessAge() : 0;
    private static readonly long FirstStamp = Stopwatch.GetTimestamp();
    private static bool hasEnded;

    public static void Stamp(string step)
    {
        if (IsOn && !hasEnded)
        {
            var age = AgeAtFirstStamp + Stopwatch.GetElapsedTime(FirstStamp).TotalMilliseconds;
            var compiling = JitInfo.GetCompilationTime().TotalMilliseconds;
            Console.Error.WriteLine(
                $"start {age,6:F0} ms  {step,-14} jit {compiling,4:F0} ms, {JitInfo.GetCompiledMethodCount(),5} methods");
        }
    }

    /// <summary>Stamps the last step, after which nothing more is stamped.</summary>
    public static void End(string step)
    {
        Stamp(step);
        hasEnded = true;
    }

    private static double ProcessAge()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
