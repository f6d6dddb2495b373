/*
 * Enters a song, starts it and steps an EarPlayer frame by frame until the game ends it, while a
 * DriftMeter looks on and a listener counts hits by precision. A run that stops is started again
 * with a new player, and the figures carry on across it. Hits and failures only add up, so use one
 * instance for one Play.
 */
using System.Globalization;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Round;
using Quadrille.Host.Messages;

using static Quadrille.Driver.Playing.PlayingSteps;

namespace Quadrille.Driver.Playing;

/// <summary>One song played by ear from its start tile to its result, and how that went.</summary>
public sealed class Recital(int songId)
{
    private const double HitchSeconds = 0.5;
    private const int FramesBetweenHitches = 437;

    private readonly int[] hits = new int[Enum.GetValues<HitPrecision>().Length];

    /// <summary>Seconds by which every press is late.</summary>
    public double Offset { get; init; }

    public bool HasHitches { get; init; }

    public int Tiles { get; private set; }

    public int Stars { get; private set; }

    public double DriftMilliseconds { get; private set; }

    /// <summary>How often the run stopped, and had to be started again.</summary>
    public int Failures { get; private set; }

    /// <summary>Garbage collections, in the whole process, while the song was playing.</summary>
    public int Collections { get; private set; }

    public int Hits(HitPrecision precision) => hits[(int)precision];

    public Recital Play(GameRun game)
    {
        GlobalFunc.AddListener(GameMessageType.GAME_TOUCH, CountHit);
        game.EnterSong(songId);
        // The song must be entered first, since the meter sizes its array by the loaded tiles.
        var (drift, collectionsBefore) = (new DriftMeter(), GC.CollectionCount(0));
        var player = new EarPlayer(game.StartSong(), Offset);
        for (var frame = 1; Session.GameStarted; frame++)
        {
            // Read before the step, so a collection in the frame that ends the song is not
            // counted.
            Collections = GC.CollectionCount(0) - collectionsBefore;
            // Frames 437, 874 and so on last half a second, as long as 30 usual ones.
            var isHitch = HasHitches && frame % FramesBetweenHitches == 0;
            player.Step(isHitch ? HitchSeconds : GameRun.FrameSeconds);
            drift.Look(isHitch);
            if (!Session.CanTouch)
            {
                Failures++;
                // The old player's pending releases are lost with it, so its keys are lifted here.
                player = new EarPlayer(game.LiftKeys().StartAgain(), Offset);
            }
        }

        GlobalFunc.RemoveListener(GameMessageType.GAME_TOUCH, CountHit);
        (Tiles, Stars) = (Round.ListTilesData.Count, Round.CurrentNumStar);
        DriftMilliseconds = drift.LargestMilliseconds;
        return this;
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"song={songId} tiles={Tiles} perfect={Hits(HitPrecision.PERFECT)} great={Hits(HitPrecision.GREAT)} "
        + $"cool={Hits(HitPrecision.COOL)} stars={Stars} drift_ms={DriftMilliseconds:F1}");

    private void CountHit(Message message) => hits[(int)(HitPrecision)message.Data!]++;
}
