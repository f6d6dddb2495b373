/*
 * Checks what a finished run earns and what the result screen does with it: coins, stars and
 * crowns, the buttons on offer, the chest and the milestones. Two tests call RunCredit.Pay
 * directly on a song's record, while the others play a run and compare the wallet with what is
 * shown. Finish is their common path from a song ready to start to a settled result screen. The
 * restart test plays its first session in a child process and reads the outcome back from a shared
 * data folder.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Result;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Services;
using Quadrille.Tests.Game.Round;
using Quadrille.Tests.Support;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens.Result;

public class ResultTests
{
    /// <summary>
    /// Six tiles, so a run played to the end scores 6 and pays 30 coins for its three stars.
    /// </summary>
    private const string Chart = "0 1 2 3 0 1";

    private static DiamondsManager Wallet => DiamondsManager.Instance;

    private static SongData FirstSong => SongDataManager.Instance.GetItem(SongFixture.First)!;

    /// <summary>
    /// Lists the active buttons in child order with the first six letters cut off, so ButtonHome
    /// and ButtonNext read "Home Next". A shorter name would make the slice throw.
    /// </summary>
    private static string Buttons => string.Join(' ', AllShown("downButtons/bannerAdapter").Single().Children
        .Where(button => button.Active).Select(button => button.Name["Button".Length..]));

    [IsolatedFact]
    public void A_run_pays_for_its_score_stars_and_bonus_and_only_improvements_count()
    {
        // The expected coins fit one per full hundred points, ten per star and the bonus: 1234
        // points, 2 stars and 3 coins caught give 12 + 20 + 3 = 35.
        using var run = new SongRun(Chart);
        (int Score, int Stars, int Bonus, bool IsEndless, string Expected)[] runs =
        [
            (99, 0, 0, false, "0 coins, best True, 0 stars, 0 crowns, 0 full"),
            (1234, 2, 3, false, "35 coins, best True, 2 stars, 0 crowns, 0 full"),
            (1234, 3, 0, false, "42 coins, best False, 3 stars, 0 crowns, 1 full"),
            (100, 3, 0, false, "31 coins, best False, 3 stars, 0 crowns, 1 full"),
            (100, 1, 0, true, "11 coins, best False, 3 stars, 1 crowns, 1 full"),
            (2000, 3, 0, true, "50 coins, best True, 3 stars, 3 crowns, 1 full"),
            (100, 2, 0, false, "21 coins, best False, 3 stars, 3 crowns, 1 full"),
        ];

        // The rows share one song record and build on one another. An equal score is no new best,
        // a repeated three-star run does not raise the full count again, and endless runs win
        // crowns instead of stars.
        foreach (var (score, stars, bonus, isEndless, expected) in runs)
        {
            // Each coin caught was paid as it was caught.
            Wallet.Coins = bonus;
            // The bonus is in the wallet already, so Pay must not add it again; the second row
            // would otherwise come to 38.
            var result = RunCredit.Pay(FirstSong, score, stars, bonus, isEndless);
            Assert.Equal(expected, $"{Wallet.Coins} coins, best {result.IsNewBest}, {Wallet.Stars} stars, "
                + $"{Wallet.Crowns} crowns, {GameDataManager.PlayThreeStarCount} full");
        }

        Assert.Equal((2000, 3, 3), (FirstSong.ScoreNum, FirstSong.CrownStar, FirstSong.CrownNum));
    }

    [IsolatedFact]
    public void A_damaged_record_takes_no_stars_away()
    {
        using var run = new SongRun(Chart);
        // In plain int arithmetic, 2 minus this value wraps round to -2147483646, which would take
        // stars out of the wallet.
        FirstSong.CrownStar = int.MinValue;
        RunCredit.Pay(FirstSong, score: 100, stars: 2, bonus: 0, isEndless: false);
        Assert.Equal((2, 2), (Wallet.Stars, FirstSong.CrownStar));
    }

    [IsolatedFact]
    public void The_first_result_is_credited_once_and_leads_only_to_the_next_song_which_is_entered_once()
    {
        using var run = new SongRun(Chart);
        var game = Finish(run.Game);

        // A second game-over message while the result is up must not credit the run again.
        GlobalFunc.SendMessage(GameMessageType.GAME_OVER, GameOverReason.Settlement);
        game.Wait(1);
        Assert.Equal((30, 3, 1), (Wallet.Coins, Wallet.Stars, GameDataManager.UserTotalGamesFinished));
        Assert.Equal(("Next", "6", "+30"), (Buttons, TextOf("BeatScore"), TextOf("CoinNum")));

        var next = AllShown("ButtonNext").Single().WorldRect.Centre;
        // Both taps go to the noted place, whatever the first one does to the button, and
        // PlayCount 1 shows that the song was entered once. Flush comes before the journal file is
        // read below.
        Finish(game.TapAt(next).TapAt(next)).Services.Flush();
        var song = PlayingSteps.Round.CurrentSongData;
        Assert.Equal((SongFixture.Second, 1, "Home RestartLeft Next"), (song.SongId, song.PlayCount, Buttons));
        Assert.Equal(
            ["nu_enter_overpage", "click_overpage_next", "enter_overpage"],
            JournalEntry.ReadAll(LocalServices.FunnelFile).Select(entry => entry.Name)
                .Where(name => name.Contains("overpage")));
    }

    [IsolatedFact]
    public void Over_a_run_the_wallet_gains_just_what_the_result_shows_with_the_coins_caught_after_the_song()
    {
        using var run = new SongRun(Chart);
        var game = run.Game.StartSong().PlayByEar(tiles: 6);
        game.WaitUntil(() => PlayingSteps.Session.Tiles.Bonuses[0].Y < 0, "the coins");
        // Y falls as the coins come. Pressing the four keys until the last coin is no longer above
        // 0 catches them in whichever column they lie.
        while (PlayingSteps.Session.Tiles.Bonuses[^1].Y > 0)
        {
            game.Press(Key.D).Press(Key.F).Press(Key.J).Press(Key.K);
        }

        // Coins are paid as they are caught, so 30 are here before the result. The run itself adds
        // 30 more, and the screen shows the sum of 60.
        Assert.Equal(30, Wallet.Coins);
        game.WaitFor<SettlementWnd>().Wait(3);
        Assert.Equal(("+60", 60), (TextOf("CoinNum"), Wallet.Coins));
    }

    [IsolatedFact]
    public void A_run_ended_early_offers_the_favourite_and_a_replay_and_the_banner_covers_no_button()
    {
        using var run = new SongRun(Chart, () => GameDataManager.UserTotalGamesPlayed = 1);

        var game = run.Game.StartSong().PlayByEar(tiles: 2).Tap("BtnEndGame").WaitUntilVisible(AdSteps.Banner);
        game.Tap("ButtonFavorite").Wait(2);
        Assert.Equal(("Home Favorite Restart", 1, 1), (Buttons, FirstSong.Fevorite, Wallet.Stars));
        // Y grows upwards, so the button's lower edge has to lie above the banner's top.
        var bannerTop = AllShown($"{AdSteps.Banner}/Strip").Single().WorldRect.Max.Y;
        Assert.True(AllShown("ButtonRestart").Single().WorldRect.Min.Y > bannerTop);

        game.Tap("ButtonRestart").WaitForStartTile();
        Assert.Equal("0", TextOf("ScoreText"));
        Assert.EndsWith("Best: 2", TextOf("BestScore"), StringComparison.Ordinal);
        Assert.False(IsVisible(AdSteps.Banner) || IsVisible("UIResourceBar"));
        Finish(game).Tap("SettlementWnd/ButtonHome").WaitFor<HomeWnd>();
        // The early end with one star paid 10 and the full run 30. The song went from 1 star to 3,
        // so the wallet holds 3 and not 4.
        Assert.Equal((10 + 30, 3), (Wallet.Coins, Wallet.Stars));
    }

    [IsolatedFact]
    public void Three_endless_rounds_win_three_crowns_and_no_more_stars()
    {
        using var run = new SongRun(Chart);
        // The ordinary run comes first because it wins the three stars, which the endless rounds
        // must then leave unchanged.
        var game = Finish(run.Game).EnterSong(SongFixture.First).Tap("Endless/StateClose");

        game.StartSong().PlayUntil(() => PlayingSteps.Round.RoundIndex == 3, "three rounds");
        Assert.True(IsVisible("SpeedupNote") && IsVisible("PerfectCrowns/Crown3") && !IsVisible("PerfectCrowns/Star3"));
        game.Tap("BtnEndGame").WaitFor<SettlementWnd>().Wait(3);

        Assert.Equal((3, 3, 3, "Home RestartLeft Next"), (Wallet.Crowns, FirstSong.CrownNum, Wallet.Stars, Buttons));
        Assert.True(IsVisible("UISettlement/Crown3/Fill") && !IsVisible("UISettlement/Star1"));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_pays_once_for_a_whole_video_even_if_the_screen_goes_as_it_opens(bool leaves)
    {
        using var run = new SongRun(Chart);
        var game = Finish(run.Game).WaitUntilVideoIsLoaded();
        // Held from here on, because the test still calls the chest after the home screen may have
        // taken over.
        var chest = Engine.Scenes.Find<ResultChest>()!;

        game.Tap("ChestClose").WaitUntilVisible(AdSteps.Card).CloseAd().Wait(4);
        Assert.Equal(30, Wallet.Coins);
        game.WaitUntilVideoIsLoaded().Tap("ChestClose").WatchAd();
        Assert.False(IsVisible("ChestClose"));
        if (leaves)
        {
            GameManager.Instance.EnterHomeWnd();
        }

        game.Wait(2);
        // Repeats the reward on a chest that has already paid, in one case after its screen was
        // left. A second payment would give 330 instead of 180.
        chest.OnAdRewarded(true, AdType.OpenChest);
        game.Wait(2);
        Assert.Equal((30 + 150, true), (Wallet.Coins, Engine.Pointer.IsEnabled));
    }

    [IsolatedFact]
    public void The_chest_is_saved_with_its_coins_in_the_frame_in_which_the_video_gives_them()
    {
        using var run = new SongRun(Chart, () => Engine.Prefs.SetString("ab_test_name", $"{Const.AppVersion}_B"));
        var game = Finish(run.Game).WaitUntilVideoIsLoaded();
        using var saves = new SavedFrames(game, ["coins"], SavedFrames.AdRewarded);

        game.Tap("ChestClose").WatchAd();
        // Read right after the video, when the label still says 30 although 180 is already saved;
        // it catches up during the wait.
        var shownAsItOpens = TextOf("CoinRoot/value");
        game.Wait(2);

        Assert.Equal(
            [$"coins 30, {SavedFrames.AdRewarded} 0", $"coins {30 + 150}, {SavedFrames.AdRewarded} 1"], saves.States);
        Assert.Equal(("30", "180"), (shownAsItOpens, TextOf("CoinRoot/value")));
    }

    [IsolatedFact]
    public void What_was_won_and_claimed_just_before_quitting_is_there_after_a_restart()
    {
        using var song = SongFixture.Of(Chart);
        using var data = new TempFolder();
        // A process of its own keeps the first session's memory out of the second, so what is
        // found after the restart has to come from the data folder.
        using (var firstSession = new ChildProcess(WinClaimAndQuit, data.Path))
        {
            Assert.Equal("quit", firstSession.ReadLine());
        }

        using var game = GameRun.Start(song.NewPlayer with { DataFolder = data.Path }).WaitFor<HomeWnd>();

        Assert.Equal((30 + 50, 3, 3, 6), (Wallet.Coins, Wallet.Stars, FirstSong.CrownStar, FirstSong.ScoreNum));
        Finish(game.EnterSong(SongFixture.First));
        Assert.True(IsVisible("Reward1/Claimed"));
    }

    private static void WinClaimAndQuit(string dataFolder)
    {
        // Game and song are disposed before the word is printed, so the parent, which waits for
        // that line, goes on after the game has shut down.
        using (var song = SongFixture.Of(Chart))
        using (var game = GameRun.Start(song.NewPlayer with { DataFolder = dataFolder }))
        {
            Finish(game).Tap("Reward1");
        }

        Console.WriteLine("quit");
    }

    /// <summary>
    /// Needs a song ready to start. The three seconds at the end let the result settle before a
    /// test reads or taps it.
    /// </summary>
    private static GameRun Finish(GameRun game) => game.StartSong().PlayToEnd().WaitFor<SettlementWnd>().Wait(3);
}
