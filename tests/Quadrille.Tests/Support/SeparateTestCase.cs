using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>
/// A test that runs apart from xunit's own machinery, and is reported to it as if it had not: what the two ways of
/// running apart share.
/// </summary>
public abstract class SeparateTestCase : XunitTestCase
{
    [Obsolete("For xunit's deserialiser only.")]
    public SeparateTestCase()
    {
    }

    protected SeparateTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink,
        IMessageBus messageBus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
    {
        var test = new XunitTest(this, DisplayName);
        messageBus.QueueMessage(new TestCaseStarting(this));
        messageBus.QueueMessage(new TestStarting(test));

        var watch = Stopwatch.StartNew();
        var result = RunApart(test, () => (decimal)watch.Elapsed.TotalSeconds);
        var summary = new RunSummary
        {
            Total = 1,
            Failed = result is ITestFailed ? 1 : 0,
            Skipped = result is ITestSkipped ? 1 : 0,
            Time = (decimal)watch.Elapsed.TotalSeconds,
        };

        messageBus.QueueMessage(result);
        messageBus.QueueMessage(new TestFinished(test, summary.Time, ""));
        messageBus.QueueMessage(
            new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return Task.FromResult(summary);
    }

    /// <summary>Runs the test and says how it went: passed, skipped or failed.</summary>
    /// <param name="elapsed">The seconds since it began.</param>
    protected abstract ITestResultMessage RunApart(ITest test, Func<decimal> elapsed);
}
