/*
 * Breaks a running game in one way for each row and expects a Sitting to stop with the matching
 * complaint. Commit does the damage from the game's Stepped event while Play drives the same game,
 * so it lands between frames of ordinary play. The other test lowers a best score between two
 * sittings instead.
 */
using Quadrille.Driver.Running;
using Quadrille.Driver.Soaking;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Tools.Abuse;

/// <summary>A soak that passes means something only if each of its checks can fail.</summary>
public sealed class SoakTests : IDisposable
{
    /// <summary>
    /// Seconds of play within which the complaint must come. Play throws as soon as it notices, so
    /// only a sabotage that goes unnoticed costs the whole time.
    /// </summary>
    private const double LongEnough = 1200;
    private const int FramesBetweenSabotage = 120;

    private readonly SongFixture songs = SongFixture.Of("0 1 2 3 0 1");

    public enum Sabotage
    {
        Throw,
        StopTime,
        LockInput,
        CoverTheScreen,
        TakeCoins,
        LeakObjects,
        LeakBusListeners,
        LeakEventHandlers,
    }

    [IsolatedTheory]
    [InlineData(Sabotage.Throw, "An error was logged")]
    [InlineData(Sabotage.StopTime, "Time is left frozen")]
    [InlineData(Sabotage.LockInput, "Input is left frozen")]
    [InlineData(Sabotage.CoverTheScreen, "There is no way out of")]
    [InlineData(Sabotage.TakeCoins, "\"coins\" fell")]
    [InlineData(Sabotage.LeakObjects, "Leak keep growing")]
    [InlineData(Sabotage.LeakBusListeners, "listeners to leak keep growing")]
    [InlineData(Sabotage.LeakEventHandlers, "LanguageChanged keep growing")]
    public void ASittingNoticesSabotage(Sabotage sabotage, string complaint)
    {
        using var game = GameRun.Start(songs.ReturningPlayer);
        // These two are settings that any later write would undo, so they are set again after each
        // frame. The others leave something behind each time, and repeating them every 120 frames
        // makes coins fall and leaks grow.
        var isEveryFrame = sabotage is Sabotage.StopTime or Sabotage.LockInput;
        game.Stepped += () =>
        {
            if (isEveryFrame || Engine.Time.Frame % FramesBetweenSabotage == 0)
            {
                Commit(sabotage);
            }
        };

        var failure = Assert.Throws<DriverException>(() => new Sitting(game, new Random(1)).Play(LongEnough));
        Assert.Contains(complaint, failure.Message);
    }

    [IsolatedFact]
    public void ABestScoreIsRememberedFromOneSittingToTheNext()
    {
        using var game = GameRun.Start(songs.ReturningPlayer);
        var song = SongDataManager.Instance.GetItem(SongFixture.Second)!;
        GameDataManager.SetLastPlayLevel(song.SongId);
        song.ScoreNum = 500;
        // This sitting is dropped once it has seen the 500, so the next one can only know the
        // score if it is remembered outside the Sitting object.
        new Sitting(game, new Random(1)).Play(seconds: 0.1);

        song.ScoreNum = 499;
        var failure = Assert.Throws<DriverException>(() => new Sitting(game, new Random(1)).Play(seconds: 0.1));
        Assert.Equal("\"Score1002\" fell from 500 to 499.", failure.Message);
    }

    public void Dispose() => songs.Dispose();

    private static void Commit(Sabotage sabotage)
    {
        // The leaking listeners capture this local, which makes each of them a new delegate. A
        // lambda that captures nothing would be one cached instance.
        var frame = Engine.Time.Frame;
        // Throw posts its exception for the engine to run and log. Thrown directly, it would come
        // out of the Stepped handler instead. The last arm stands for LeakEventHandlers.
        Action act = sabotage switch
        {
            Sabotage.Throw => () => Engine.Post(() => throw new InvalidOperationException()),
            Sabotage.StopTime => () => Engine.Time.Scale = 0,
            Sabotage.LockInput => () => Engine.Pointer.IsEnabled = false,
            Sabotage.CoverTheScreen => () => Engine.Scenes.Overlay.Add(
                Canvas.FullScreen("Wall", order: 1000).With(new HitArea())),
            Sabotage.TakeCoins => () => DiamondsManager.Instance.CostCoin(1),
            Sabotage.LeakObjects => () => Engine.Scenes.Keep(new SceneObject("Leak")),
            Sabotage.LeakBusListeners => () => Engine.Bus.AddListener("leak", _ => frame++),
            _ => () => LanguageManager.LanguageChanged += _ => frame++,
        };
        act();
    }
}
