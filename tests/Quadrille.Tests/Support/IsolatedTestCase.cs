/*
 * Gives a test fresh statics by loading the Quadrille assemblies again into a collectible load
 * context. RunApart starts a thread, on which RunInFreshContext finds the same class and method by
 * name in the new copy, converts the arguments and calls the method. What is thrown comes back as
 * a value, which RunApart turns into an xunit result.
 */
using System.Reflection;
using System.Runtime.Loader;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>Runs one synchronous test in a load context of its own, with its own copy of our assemblies.</summary>
public sealed class IsolatedTestCase : SeparateTestCase
{
    [Obsolete("For xunit's deserialiser only.")]
    public IsolatedTestCase()
    {
    }

    /// <summary>
    /// The row is null for a fact, which has no arguments.
    /// </summary>
    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, method, row)
    {
    }

    protected override ITestResultMessage RunApart(ITest test, Func<decimal> elapsed)
    {
        var failure = RunOnOwnThread();

        // Thrown from another load context, so known by its name.
        return failure switch
        {
            null => new TestPassed(test, elapsed(), ""),
            _ when failure.GetType().FullName == typeof(SkipTestException).FullName =>
                new TestSkipped(test, failure.Message),
            _ => new TestFailed(test, elapsed(), "", failure),
        };
    }

    // The game sets its thread's culture, and must not see xunit's synchronisation context.
    private Exception? RunOnOwnThread()
    {
        Exception? failure = null;
        // The exception is caught on the new thread, where it would otherwise end the process.
        // Join comes before the read, so the result is complete.
        var thread = new Thread(() => failure = Record.Exception(RunInFreshContext));
        thread.Start();
        thread.Join();
        return failure;
    }

    private void RunInFreshContext()
    {
        var context = new FreshContext();
        var original = Method.ToRuntimeMethod();
        var type = context.LoadFromAssemblyName(original.Module.Assembly.GetName())
            .GetType(TestMethod.TestClass.Class.Name, throwOnError: true)!;
        // Finds the method by name alone, so an isolated test must be public and have no
        // overloads.
        var method = type.GetMethod(original.Name)!;
        // Zip stops at the shorter side, so a fact passes no arguments.
        var arguments = method.GetParameters().Zip(TestMethodArguments ?? [], Translate).ToArray();
        var instance = Activator.CreateInstance(type);
        try
        {
            // Without DoNotWrapExceptions a failed assertion or a skip would arrive inside a
            // TargetInvocationException, and RunApart would not recognise the skip.
            var result = method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            (result as Task)?.GetAwaiter().GetResult();
        }
        finally
        {
            (instance as IDisposable)?.Dispose();
            context.Unload();
        }
    }

    // Our enums are other types inside the fresh context.
    private static object? Translate(ParameterInfo parameter, object? value) =>
        value is Enum ? Enum.Parse(parameter.ParameterType, value.ToString()!) : value;

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Null leaves the assembly to the default context, so the framework and xunit are shared
        /// and only our own assemblies get new statics.
        /// </summary>
        protected override Assembly? Load(AssemblyName assemblyName) =>
            assemblyName.Name!.StartsWith("Quadrille", StringComparison.OrdinalIgnoreCase)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
                : null;
    }
}
