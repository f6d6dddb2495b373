/*
 * Drives a speed ramp frame by frame on a test host, flipping the play flag read by its callback
 * between runs.
 */
using Quadrille.Game.Dormant.Round;

namespace Quadrille.Tests.Game.Dormant;

public sealed class RoundPieceTests
{
    [IsolatedFact]
    public void A_ramp_rises_only_during_play_stops_at_its_target_and_refuses_a_duration_below_its_step()
    {
        using var host = new TestHost();
        var isPlaying = false;
        var ramp = host.Add(new SpeedRamp(() => isPlaying));

        ramp.IncreaseGameSpeed(2, 5, duration: 0, timeStep: 0.1f);
        Assert.False(ramp.IsIncreasingSpeed);

        // This start is accepted while play is off, so two seconds pass with the speed still at 2.
        ramp.IncreaseGameSpeed(2, 5, duration: 1, timeStep: 0.4f);
        host.Run(2);
        Assert.Equal((2, true), (ramp.CurrentRunSpeed, ramp.IsIncreasingSpeed));

        isPlaying = true;
        host.Run(2);
        Assert.Equal((5, false), (ramp.CurrentRunSpeed, ramp.IsIncreasingSpeed));
    }
}
