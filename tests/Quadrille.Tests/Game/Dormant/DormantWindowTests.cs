/*
 * Opens the windows of the dormant part of the game and checks that they show, answer and close.
 * One theory finds its windows by reflection and runs each through the same open, look and close
 * steps, while the other tests cover the behaviour of single windows. Most of them need a run from
 * Start, which registers the dormant layouts. The waiting board gets by with a bare host, and the
 * last two theories call plain functions.
 */
using System.Reflection;
using Quadrille.Driver.Running;
using Quadrille.Driver.Tour;
using Quadrille.Game.Dormant;
using Quadrille.Game.Dormant.Boards;
using Quadrille.Game.Dormant.Dialogs;
using Quadrille.Game.Dormant.Rewards;
using Quadrille.Game.Dormant.Widgets;
using Quadrille.Game.Screens.Play;
using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Dormant;

public sealed class DormantWindowTests
{
    public static TheoryData<string> Windows => [.. WindowTypes.Select(type => type.Name)];

    /// <summary>
    /// A window is picked up by its attribute and its namespace, so a new one is covered without a
    /// change here. The theory passes names and finds the type again with Single, so two windows
    /// may not share a name.
    /// </summary>
    private static IEnumerable<Type> WindowTypes => typeof(DormantLayouts).Assembly.GetTypes().Where(type =>
        type.IsDefined(typeof(WindowPrefabAttribute))
        && type.Namespace!.StartsWith(typeof(DormantLayouts).Namespace!, StringComparison.Ordinal));

    [IsolatedTheory]
    [MemberData(nameof(Windows))]
    public void Every_dormant_window_opens_without_a_flaw_and_closes(string name)
    {
        using var game = Start();
        var tourist = new Tourist(game, folder: null);
        var window = (IWindow)Activator.CreateInstance(WindowTypes.Single(type => type.Name == name))!;

        window.Open();
        // The tourist gathers problems while the window settles for two seconds. They are asserted
        // at the end, after the closing has had a step to take effect.
        tourist.Look(name, settleSeconds: 2);
        Assert.True(IsVisible(name));
        window.Close();
        game.Step();

        Assert.False(IsVisible(name));
        Assert.Empty(tourist.Problems);
    }

    [IsolatedFact]
    public void A_message_box_replaces_the_last_answers_once_and_as_a_toast_goes_by_itself()
    {
        using var game = Start();
        var answers = new List<string>();
        MessageBoxWnd.Show(new BoxContent("first") { OnClickedOk = () => answers.Add("first") });
        // Shown before the first box has had a step, so it takes over the label, the buttons and
        // the callback. The first callback must not run, and Style.OK leaves the cancel button
        // hidden.
        MessageBoxWnd.Show(
            new BoxContent("second", Style.OK) { OkLabel = "Sure", OnClickedOk = () => answers.Add("second") });
        game.Step();
        Assert.Equal(("Sure", false), (TextOf("MessageBoxWnd/IbtnSure"), IsVisible("MessageBoxWnd/IbtnCancle")));

        game.Tap("MessageBoxWnd/IbtnSure");
        Assert.Equal(["second"], answers);
        Assert.False(MessageBoxWnd.Exist);

        // The first argument is a key for a text and the 3 is filled into it, giving "Reward in 3
        // s".
        MessageBoxWnd.Show("AdRewardIn", Style.OK, 3);
        Assert.Equal("Reward in 3 s", TextOf("MessageBoxWnd/Content"));
        MessageBoxWnd.ShowTopLayer("on top", Style.CANCLE);
        Assert.Equal(Quadrille.Game.Windows.ECanvasLayer.Guide, MessageBoxWnd.Instance.CanvasLayer);

        RewardBoxWnd.Show("toast", StyleExt.Toast);
        // Nothing is tapped here: a toast has to disappear within three seconds by itself.
        game.WaitUntilVisible("RewardBoxWnd").WaitUntilGone("RewardBoxWnd", patience: 3);
    }

    [IsolatedFact]
    public void An_offered_song_is_entered_after_the_reward()
    {
        using var game = Start();
        var song = SongDataManager.Instance.GetAllItem()[1];
        RewardSongWnd.Instance.Open();
        RewardSongWnd.Instance.SetSong(song);
        Assert.Equal(song.Name, TextOf("ItemSong/Name"));

        // Calls the ad's callback directly instead of playing an ad. A true answer alone must lead
        // into the song.
        RewardSongWnd.Instance.OnAdRewarded(rewarded: true, Quadrille.Game.Ads.AdType.UnlockSong);

        game.WaitFor<GamePlayWnd>();
    }

    [IsolatedFact]
    public void The_waiting_board_slides_in_and_leaves_after_its_time()
    {
        using var host = new TestHost();
        host.Screen.AddChild(WaitingWnd.Build(host.Add(new BoardHelperBack())));
        var closings = 0;

        // Opened for 2 seconds. One second in, the spinner is visible; after 5 seconds in all it
        // is gone and the callback has run exactly once.
        WaitingWnd.Instance!.OpenFor(2, () => closings++);
        host.Run(1);
        Assert.True(IsVisible("WaitingWnd/Spinner"));

        host.Run(4);
        Assert.Equal((false, 1), (IsVisible("WaitingWnd/Spinner"), closings));
    }

    /// <summary>
    /// The same day keeps its number, and the next day goes from 3 to 4. After day 5 the count
    /// begins again at 1, as it does when a day was missed.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(1, 3, 4)]
    [InlineData(1, 5, 1)]
    [InlineData(2, 3, 1)]
    public void The_daily_bonus_counts_days_in_a_row(int daysSince, int lastDay, int day) =>
        Assert.Equal(day, DailyBonusWnd.DayOf(DateTime.UnixEpoch.AddDays(daysSince), DateTime.UnixEpoch, lastDay));

    /// <summary>
    /// Up to a million the amount is written out with separators. Above that it is counted in 万
    /// (10,000) and, for the largest case, in 亿 (100,000,000). Decimals are cut and not rounded:
    /// 1,234,567 is 123.4567万 and becomes 123.4万.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, "1,000,000")]
    [InlineData(1_000_001, "100万")]
    [InlineData(1_234_567, "123.4万")]
    [InlineData(1_000_000_000, "100000万")]
    [InlineData(1_550_000_000, "15.5亿")]
    public void A_large_amount_is_shortened(int amount, string text) =>
        Assert.Equal(text, UIResourceItem2.Abbreviate(amount));

    private static GameRun Start() => GameRun.Start(RunOptions.ReturningPlayer.Having(DormantLayouts.Register));
}
