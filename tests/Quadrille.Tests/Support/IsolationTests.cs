using Quadrille.Host.Logging;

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
}
