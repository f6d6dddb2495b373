using Quadrille.Host.Timing;

namespace Quadrille.Tests.Host.Timing;

public sealed class PresentationDelayTests
{
    private const double Refresh = 60;

    [Theory]
    [InlineData(0.013, 0.0213, 0.013, false)] // nothing waits for the display, as under a virtual one
    [InlineData(0.004, 1 / Refresh, 0.004 + 1 / Refresh, true)] // vertical sync: a picture waits a refresh
    [InlineData(0.6, 0.7, 0.05, false)] // hitches only say so much of the frames to come
    public void TheDelayIsTheTimeToPresentAndARefreshWhereTheDisplaySetsThePace(
        double toPresent, double frameInterval, double expected, bool isPaced)
    {
        var delay = new PresentationDelay();
        for (var frame = 0; frame < 500; frame++)
        {
            var began = frame * frameInterval;
            delay.Record(began, began + toPresent, Refresh);
        }

        Assert.Equal(isPaced, delay.IsDisplayPaced);
        Assert.Equal(expected, delay.Seconds, 0.0005);
    }
}
