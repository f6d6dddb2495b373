/*
 * Tests the isolation itself with a static counter: if rows shared their statics, the second would
 * count 2. The last test runs a failing method in another process and checks that the failure is
 * reported back.
 */
using System.Reflection;
using Quadrille.Host.Logging;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

public class IsolationTests
{
    private static int runs;

    [IsolatedTheory]
    [InlineData(LogLevel.Info)]
    [InlineData(LogLevel.Error)]
    public void EveryRowStartsWithFreshStatics(LogLevel level)
    {
        Assert.Equal(1, ++runs);
        Assert.True(Enum.IsDefined(level));
    }

    [OwnProcessTheory]
    [InlineData(LogLevel.Info, "a")]
    [InlineData(LogLevel.Error, "b")]
    public void EveryRowOfItsOwnRunsAloneInAProcessOfItsOwn(LogLevel level, string text)
    {
        // The entry assembly is the tests' own only in a process started from it, not under a test
        // runner.
        Assert.Equal((1, typeof(IsolationTests).Assembly), (++runs, Assembly.GetEntryAssembly()));
        Assert.True(Enum.IsDefined(level) && text.Length == 1);
    }

    [Fact]
    public void AFailureInAProcessOfItsOwnComesBackAsOne()
    {
        var failure = OwnProcessTestCase.Run(typeof(IsolationTests).FullName!, nameof(FailsWhereverItRuns), [2]);

        // The failure carries its type as a name, so names are compared.
        Assert.Equal(typeof(EqualException).FullName, failure?.Type);
        Assert.Contains(nameof(FailsWhereverItRuns), failure!.Stack);
    }

    private static void FailsWhereverItRuns(int number) => Assert.Equal(1, number);
}
