/*
 * Checks what the player's saved state holds once the game has used it: launch type, test group,
 * day counters, wallet and remote values. Many checks read the raw keys back through Engine.Prefs,
 * because the literal key names and date texts must go on matching saves that already exist. The
 * managers are reached through static members, so a test creates its host first and sets up the
 * preferences or the clock before the first read, which can itself write to the store.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Tables;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Player;

public sealed class PlayerDataTests
{
    [IsolatedTheory]
    [InlineData(null, ApplicationLaunchTypes.FirstLaunch)]
    [InlineData("0.0.1", ApplicationLaunchTypes.FirstLaunchAfterUpdate)]
    [InlineData("this", ApplicationLaunchTypes.NormalLaunch)]
    public void The_launch_type_holds_for_the_run(string? lastVersion, ApplicationLaunchTypes expected)
    {
        using var host = new TestHost();
        if (lastVersion is not null)
        {
            Engine.Prefs.SetString("AppVersion", lastVersion == "this" ? Const.AppVersion : lastVersion);
        }

        Assert.Equal(expected, GameDataManager.ApplicationLaunchType);
        Assert.Equal(Const.AppVersion, Engine.Prefs.GetString("AppVersion"));
        // By now the stored version equals the current one, so comparing again would give
        // NormalLaunch. The first answer has to be remembered for the run.
        Assert.Equal(expected, GameDataManager.ApplicationLaunchType);
    }

    [Fact]
    public void A_test_group_is_drawn_once_and_lost_with_an_update()
    {
        var random = new Random(1);
        // The fixed seed makes the fifty draws the same on each run, and they are enough to show
        // both groups.
        var drawn = Enumerable.Range(0, 50).Select(_ => AbGroup.For("", "1.4", random));

        Assert.Equal(["1.4_A", "1.4_B"], drawn.Order().Distinct());
        Assert.Equal("1.4_A", AbGroup.For("1.4_A", "1.4", random));
        // A group from another version is not drawn again: 1.4_A under version 1.5 becomes 1.5_X,
        // which is neither A nor B.
        Assert.Equal("1.5_X", AbGroup.For("1.4_A", "1.5", random));
    }

    [IsolatedFact]
    public void Keys_and_dates_are_stored_as_saves_have_always_held_them()
    {
        using var host = new TestHost(start: new DateTimeOffset(2026, 3, 5, 16, 35, 21, TimeSpan.Zero));
        using var log = new LogRecorder();
        Assert.True(GameDataManager.UserIsNew);

        new SongData { SongId = 1001 }.CrownStar = 3;
        GameDataManager.UseDayClickBackCount = 2;
        GameDataManager.UserFirstGamePlayedDate = GameDates.Now;
        GameDataManager.UserUpdateLastGamePlayDate();
        // The per-level setter has no case for coins, so it stores nothing under coins1001 and
        // logs one error instead of throwing.
        GameDataManager.SetIntPerLevelPrefs(PrefsType.coins, 1001, 5);

        Assert.Equal(3, Engine.Prefs.GetInt("crowns1001"));
        // The day is part of the key, so a new day starts from an absent key, and thus from zero.
        Assert.Equal(2, Engine.Prefs.GetInt("clickBackCount-26-03-05"));
        Assert.Equal("3/5/2026 4:35:21 PM", Engine.Prefs.GetString("UserFirstGamePlayedDate"));
        // The last played date is stored without a time, while the first one above keeps it to the
        // second.
        Assert.Equal("3/5/2026", Engine.Prefs.GetString("UserLastGamePlayedDate"));
        Assert.False(GameDataManager.UserIsNew);
        Assert.False(Engine.Prefs.Has("coins1001"));
        Assert.Equal(["SetIntPrefs: PrefsType coins missing in switch!"], log.Errors);
    }

    [IsolatedFact]
    public void Coming_back_days_later_starts_the_day_afresh_and_raises_the_retention_day()
    {
        using var game = new ServicesHost();
        GameDataManager.UserFirstGamePlayedDate = GameDates.Now;
        GameDataManager.UserUpdateLastGamePlayDate();
        GameDataManager.UserDayTotalGamesPlayed = GameDataManager.UseDayClickBackCount = 4;
        game.Host.Run(0.1);

        // 71 hours are two whole days and 23 hours, and the day reported is 2, not rounded up to
        // 3.
        game.Host.LeaveFor(TimeSpan.FromHours(71));

        Assert.Equal((0, 0), (GameDataManager.UserDayTotalGamesPlayed, GameDataManager.UseDayClickBackCount));
        Assert.Equal("\"2\"", game.Analytics.Single(entry => entry.Name == "user_retention_day")["value"]);
    }

    [IsolatedFact]
    public void The_wallet_announces_each_change_and_never_wraps_around()
    {
        using var host = new TestHost();
        var wallet = DiamondsManager.Instance;
        var announced = new List<object?>();
        Engine.Bus.AddListener(EMessageType.UpdateResource, message => announced.Add(message.Data), "UI");
        host.Step();

        wallet.AddCoinForVideo(AdType.FreeDiamonds);
        wallet.Stars = 5;
        wallet.Crowns = 1;
        // One message for each change, in order: 8 for the coins, 4 for the stars and 2 for the
        // crowns.
        Assert.Equal([8, 4, 2], announced);
        Assert.Equal((100, 1), (wallet.Coins, Engine.Prefs.GetInt("usedDiamondsVideoAdsCounter")));

        // The wallet holds 100, so a plain int addition would wrap to a negative number; the
        // balance stops at the maximum instead.
        wallet.AddCoin(int.MaxValue);
        Assert.Equal(int.MaxValue, wallet.Coins);
        wallet.Coins = -2;
        // -2 less int.MaxValue is one below int.MinValue, the smallest step that would wrap around
        // to a positive balance.
        wallet.CostCoin(int.MaxValue);
        Assert.Equal(int.MinValue, wallet.Coins);
    }

    [IsolatedFact]
    public void Remote_values_are_merged_past_a_bad_name_and_saved()
    {
        using var host = new TestHost();
        var remote = host.Add(new RemoteDataManager());

        // The unknown name comes first, so giving up on it would leave TestName unmerged. The
        // value is saved under rc_, then the prefix AB, then the name.
        remote.MergePreKeys(new Dictionary<string, object> { ["Unknown"] = 1, ["TestName"] = "blue" }, "AB");
        host.Step();

        Assert.Equal("blue", Engine.Prefs.GetString("rc_ABTestName"));
    }
}
