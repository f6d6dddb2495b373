/*
 * Measures how far the falling tiles stray from the music, and checks that pauses, misses, speed
 * changes and endless rounds do not add to it. Some tests leave a whole song to a Recital, which
 * plays it and reports hits, stars and drift. The others play by ear from a chosen moment, with
 * PlayOut attaching a DriftMeter to the rest of the run. The last test looks at the cost of a
 * frame instead, in bytes allocated and draw calls.
 */
using Quadrille.Content.Notes;
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Notes;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Host;
using static Quadrille.Driver.Playing.PlayingSteps;
using static Quadrille.Tests.Game.Round.SongRun;

namespace Quadrille.Tests.Game.Round;

public sealed class TimingTests
{
    private const string Chart = "0 1 2~ 3 02 1 3 0 2 13 0 1~ 2 3 0 1";
    /// <summary>
    /// Has to match the chart: sixteen rows, of which "02" and "13" hold two tiles, make 18.
    /// </summary>
    private const int Tiles = 18;

    /// <summary>Well under one frame, which is what a start or a pause would most easily lose.</summary>
    private const double AllowedDrift = 4;

    [IsolatedTheory]
    [InlineData(0, 0f)]
    [InlineData(1, -0.17f)]
    [InlineData(6, 0.1f)]
    public void Tiles_stay_on_the_music_whatever_the_count_in_latency_and_speed_changes(int countInRows, float latency)
    {
        Note[] speeds = [new(3000, 1, NoteNumbers.SpeedSection, 60), new(7000, 1, NoteNumbers.SpeedSection, 1)];
        var song = SongFixture.Of(Chart, countInRows, speeds);
        // The latency is set in the prepare step, so the song is timed with it from its start.
        using var run = new SongRun(song, () => GameDataManager.LatencyTime = latency);

        var recital = new Recital(SongFixture.First).Play(run.Game);

        Assert.Equal((Tiles, 3), (recital.Hits(HitPrecision.PERFECT), recital.Stars));
        Assert.InRange(recital.DriftMilliseconds, 0, AllowedDrift);
    }

    [IsolatedTheory]
    [InlineData("hitch")]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("miss")]
    [InlineData("wrong tap")]
    public void Tiles_are_back_on_the_music_after(string upset)
    {
        using var run = new SongRun(Chart);
        var game = run.Game.StartSong().PlayByEar(tiles: 1);
        // Each upset must end with the round in play or about to be, as PlayOut goes straight on.
        // Looking away therefore waits for the count to end, and the two failures start again.
        Action cause = upset switch
        {
            "hitch" => () => game.Step(0.5),
            "pause" => () => Pause(game, seconds: 2),
            "focus" => () => game.LookAway(30).WaitUntil(() => PlayingSteps.Round.IsPlaying, "the count to end"),
            "miss" => () => game.LetTilePass().StartAgain(),
            _ => () => game.PressWrongKey().StartAgain(),
        };

        cause();

        var drift = PlayOut(game, () => Played == Tiles);
        // Up to four tiles may go unmeasured around the upset. The lower bound keeps the drift
        // check from passing because hardly anything was measured.
        Assert.InRange(drift.TilesMeasured, Tiles - 4, Tiles);
        Assert.InRange(drift.LargestMilliseconds, 0, AllowedDrift);
    }

    [IsolatedFact]
    public void A_pause_holds_the_lead_in_and_the_wait_for_the_result_and_cannot_come_outside_play()
    {
        using var run = new SongRun(SongFixture.Of("0 1", countInRows: 0));
        // The song still stands at its start tile, so this pause must change nothing.
        LevelManager.Instance.PauseLevelGameplay();
        Assert.Equal(GameState.Initialized, State);

        Pause(run.Game.StartSong(), seconds: 5);
        // Play time is negative during the lead-in. Still being so after a pause of five seconds
        // shows that the lead-in stood still meanwhile.
        Assert.True(SuperSound.Instance!.PlayTime < 0);

        run.Game.LetTilePass();
        // The run has already failed here, so neither the pause nor the resume may set the round
        // or its music going.
        GlobalFunc.SendMessage(GameMessageType.GAME_PAUSE);
        run.Game.Wait(2);
        LevelManager.Instance.ResumeLevelGameplay();
        Assert.False(PlayingSteps.Round.IsPlaying || SuperSound.Instance.IsPlaying);

        // The last tile has left the field and the result is due. The fifteen seconds of the pause
        // must not be taken off that wait, so the session is still on five seconds later.
        Pause(run.Game.StartAgain().PlayUntil(() => Session.Tiles.Active.Count == 0, "the last tile"), seconds: 15);
        run.Game.Wait(5);
        Assert.True(Session.GameStarted);
    }

    [IsolatedFact]
    public void An_endless_run_gives_a_crown_a_round_and_each_round_is_faster_and_in_time()
    {
        using var run = new SongRun(Chart);
        PlayingSteps.Round.CurrentSongData.EndlessMode = 1;
        // The mode is switched before the song starts, once the song's data allow endless play.
        PlayingSteps.Round.SwitchPlayMode();

        // RoundIndex starts from 0, so reaching 3 means that three rounds are complete: 3 stars
        // and 3 × 18 = 54 perfect hits.
        var drift = PlayOut(run.Game.StartSong(), () => PlayingSteps.Round.RoundIndex == 3);

        Assert.Equal((3, 3 * Tiles), (Counter.GetQuantity(Counter.KeyStar), Counter.GetQuantity(Counter.KeyPerfect)));
        Assert.Equal(2.5f * 1080, PlayingSteps.Round.CurrentRunSpeed);
        Assert.InRange(drift.LargestMilliseconds, 0, AllowedDrift);
        Assert.Empty(Session.Tiles.Bonuses);
    }

    [IsolatedFact]
    public void A_shipped_hard_song_is_all_perfect_on_time_and_not_when_late()
    {
        using var game = GameRun.Start(RunOptions.NewPlayer);
        var hard = SongDataManager.Instance.GetItemByDifficulty(SONGDIFFICULTY.HARD)![0].SongId;

        var onTime = new Recital(hard).Play(game);
        // Presses come 0.12 s late and frames hitch, so at most half the hits may be perfect. The
        // drift must stay as small as before, since it compares the tiles with the music and not
        // with the player.
        var late = new Recital(hard) { Offset = 0.12, HasHitches = true }.Play(game);

        Assert.Equal((onTime.Tiles, 3, 0), (onTime.Hits(HitPrecision.PERFECT), onTime.Stars, onTime.Failures));
        Assert.InRange(late.Hits(HitPrecision.PERFECT), 0, late.Tiles / 2);
        Assert.InRange(Math.Max(onTime.DriftMilliseconds, late.DriftMilliseconds), 0, AllowedDrift);
        Assert.Empty(game.Errors);
    }

    [OwnProcessFact]
    public void A_frame_that_scores_nothing_allocates_nothing_and_every_frame_takes_few_draw_calls()
    {
        using var run = new SongRun(Chart);

        // The ads load soon after the launch, and the start is reported within a second.
        var player = new EarPlayer(run.Game.Wait(30).StartSong().Wait(1));
        List<string> costly = new(capacity: 100);
        while (Session.GameStarted)
        {
            // The progress is read before the byte count, and the count is taken again straight
            // after the step, so the test's own work stays out of the measure.
            var (state, before) = (Progress(), GC.GetAllocatedBytesForCurrentThread());
            player.Step();
            var (bytes, calls) = (GC.GetAllocatedBytesForCurrentThread() - before, Engine.Renderer.Batch.DrawCallCount);
            // More than 12 draw calls are too many in any frame, but allocated bytes count only if
            // the progress is unchanged. The frame that ends the session is left out.
            if (Session.GameStarted && (calls > 12 || (bytes > 0 && Progress() == state)))
            {
                costly.Add($"{PlayingSteps.Round.ElapsedTime:F2} s: {bytes} bytes, {calls} draw calls");
            }
        }

        Assert.True(costly.Count == 0, string.Join('\n', costly));

        // Also changes when the last tile goes, so the frame that ends the song may allocate even
        // if it scores nothing.
        static (int Score, bool HasEnded) Progress() => (Score, Session.Tiles.Last is null);
    }

    /// <summary>
    /// Returns as soon as play is told to resume, without waiting for the round to be playing
    /// again.
    /// </summary>
    private static void Pause(GameRun game, double seconds)
    {
        LevelManager.Instance.PauseLevelGameplay();
        game.Wait(seconds);
        LevelManager.Instance.ResumeLevelGameplay();
    }

    private static DriftMeter PlayOut(GameRun game, Func<bool> isOver)
    {
        var drift = new DriftMeter();
        game.PlayUntil(Measure, "the last tile");
        return drift;

        bool Measure()
        {
            // The condition doubles as a hook that measures at each check. Looking comes before
            // asking whether play is over, so the final moment is measured too.
            drift.Look();
            return isOver();
        }
    }
}
