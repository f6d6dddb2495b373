/*
 * Runs a test method in a child process and turns the last line that process prints into an xunit
 * result. In the parent, RunApart passes the names and the row to Run, which sends them as a JSON
 * Call to RunHere. In the child, RunHere calls the method through Invoke and prints a Failure, or
 * null if nothing was thrown. The two sides share only this text, so the arguments and the outcome
 * must survive JSON.
 */
using System.Reflection;
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>Runs one synchronous test in a child process, and reports what it ended with.</summary>
public sealed class OwnProcessTestCase : SeparateTestCase
{
    [Obsolete("For xunit's deserialiser only.")]
    public OwnProcessTestCase()
    {
    }

    public OwnProcessTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, method, row)
    {
    }

    protected override ITestResultMessage RunApart(ITest test, Func<decimal> elapsed) =>
        Run(TestMethod.TestClass.Class.Name, TestMethod.Method.Name, TestMethodArguments ?? []) is { } failure
            ? new TestFailed(test, elapsed(), "", [failure.Type], [failure.Message], [failure.Stack], [-1])
            : new TestPassed(test, elapsed(), "");

    /// <summary>Runs a test method of this assembly in a child process. Null if it passed.</summary>
    internal static Failure? Run(string type, string method, object?[] row)
    {
        var call = JsonSerializer.Serialize(new Call(type, method, JsonSerializer.SerializeToElement(row)));
        string? last = null;
        using (var child = new ChildProcess(RunHere, call))
        {
            // The outcome is the last line, whatever the test itself prints before it.
            for (var line = child.ReadLine(); line is not null; line = child.ReadLine())
            {
                last = line;
            }
        }

        // A passed test prints the word null, which deserialises to a null Failure. No line at all
        // means that the child ended before RunHere could report, and that must not count as a
        // pass.
        return last is null
            ? new Failure(nameof(ChildProcess), "The test's process ended without saying how the test went.", null)
            : JsonSerializer.Deserialize<Failure?>(last);
    }

    private static void RunHere(string call)
    {
        var failure = Record.Exception(() => Invoke(JsonSerializer.Deserialize<Call>(call)!));
        Console.Out.WriteLine(JsonSerializer.Serialize(
            failure is null ? null : new Failure(failure.GetType().FullName!, failure.Message, failure.StackTrace)));
    }

    private static void Invoke(Call call)
    {
        var type = typeof(OwnProcessTestCase).Assembly.GetType(call.Type, throwOnError: true)!;
        var method = type.GetMethod(call.Method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)!;
        // The row arrives as raw JSON because the types to read it as are known only from the
        // method's parameters: a 3 becomes 3.0 for a double.
        var arguments = method.GetParameters()
            .Zip(call.Row.EnumerateArray(), (parameter, value) => value.Deserialize(parameter.ParameterType))
            .ToArray();
        var instance = Activator.CreateInstance(type);
        try
        {
            // DoNotWrapExceptions lets the test's own exception reach Record.Exception. Otherwise
            // each failure would be reported as a TargetInvocationException.
            method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        finally
        {
            (instance as IDisposable)?.Dispose();
        }
    }

    internal sealed record Failure(string Type, string Message, string? Stack);

    private sealed record Call(string Type, string Method, JsonElement Row);
}
