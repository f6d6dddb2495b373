/*
 * Checks where the banner appears, that it hides no control, and how it is drawn and placed beside
 * dialogs and the tab bar. The tests drive a running game in group B from screen to screen.
 * AssertBannerCoversNothing probes the pointer targets under the strip, and DrawnBefore compares
 * places in the renderer's list.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.PlayRewards;
using Quadrille.Game.Screens.Popular;
using Quadrille.Game.Screens.Result;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Tests.Game.Ads.AdFixtures;

namespace Quadrille.Tests.Game.Ads;

public sealed class BannerTests
{
    private const double SecondsUntilBannerLoads = 10;

    [IsolatedFact]
    public void The_banner_shows_on_the_screens_that_ask_for_it_and_covers_no_control()
    {
        // The wait gives the banner time to load, so its absence afterwards means that the home
        // screen does not ask for it.
        using var game = GameRun.Start(InGroup("B")).Wait(SecondsUntilBannerLoads);
        Assert.False(PlayerSteps.IsVisible(AdSteps.Banner));

        AssertBannerCoversNothing(game.Tap("HomeWnd/BtnActivity").WaitFor<ActivityWnd>());
        AssertBannerCoversNothing(game.Tap("ActivityWnd/ButtonHelp").WaitFor<ActivityPopWnd>());
        game.Tap("ActivityPopWnd/btnClose").Tap("ActivityWnd/ButtonBack").WaitFor<HomeWnd>();

        GlobalFunc.ShowFreeDiamondBox();
        AssertBannerCoversNothing(game);
        game.Tap("VideoRewardWnd/IbtnCancle").WaitUntilGone(AdSteps.Banner);

        // Missing a tile after three good ones brings up the offer to start again, which is the
        // next screen to have a banner.
        game.EnterSong(1001).WaitUntilGone(AdSteps.Banner).StartSong().PlayByEar(tiles: 3).LetTilePass();
        AssertBannerCoversNothing(game.WaitUntilVisible("StartAgain"));
        AssertBannerCoversNothing(game.Tap("BtnEndGame").WaitFor<SettlementWnd>().Wait(3));
    }

    [IsolatedTheory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void Under_a_dialog_the_banner_is_dimmed_with_the_rest_and_stands_clear_of_the_tab_bar(string language)
    {
        // Three finished games with none rewarded make the reward dialog open at launch, over the
        // home screen and its tabs.
        using var game = GameRun.Launch(InGroup("B").Speaking(language).Having(() =>
                (GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded) = (3, 0)))
            .WaitFor<PlayRewardWnd>().WaitUntilVisible(AdSteps.Banner).Wait(1);

        var strip = Assert.Single(PlayerSteps.AllShown($"{AdSteps.Banner}/Strip"));
        var tabs = Assert.Single(PlayerSteps.AllShown("UIMainMenu"));
        Assert.False(strip.WorldRect.Overlaps(tabs.WorldRect), $"{strip.WorldRect} meets {tabs.WorldRect}");
        Assert.True(DrawnBefore(strip, Assert.Single(PlayerSteps.AllShown("PlayRewardWnd/Scrim"))));

        // The screens are not mirrored for a language that reads from the right, and neither is the banner.
        Assert.True(strip.Part("AdLabel").WorldRect.Max.X < strip.Part("Tip").WorldRect.Centre.X);
    }

    [IsolatedFact]
    public void A_setting_turns_the_banner_off()
    {
        using var game = GameRun.Start(InGroup("B", new AdSettings { NoBanner = true })).Wait(SecondsUntilBannerLoads);

        // The first test sees a banner on this same screen, so here its absence comes from the
        // setting.
        game.Tap("HomeWnd/BtnActivity").WaitFor<ActivityWnd>().Wait(1);

        Assert.False(PlayerSteps.IsVisible(AdSteps.Banner));
    }

    /// <summary>
    /// Fails too if no strip, or more than one, is shown.
    /// </summary>
    private static void AssertBannerCoversNothing(GameRun game)
    {
        game.Wait(1);
        var strip = Assert.Single(PlayerSteps.AllShown($"{AdSteps.Banner}/Strip")).WorldRect;
        // Samples a grid of points, 20 apart across and 11 apart down, so a control smaller than
        // that could slip between them. The upper limit for y is one less to stay inside the
        // strip's edge. A point with no target gives null, and the comparison below is then false.
        var covered =
            from x in Enumerable.Sequence(strip.Min.X, strip.Max.X, step: 20)
            from y in Enumerable.Sequence(strip.Min.Y, strip.Max.Y - 1, step: 11)
            select Engine.Pointer.TargetAt(new Vector2(x, y));

        // A backdrop takes taps too, but is no control.
        Assert.DoesNotContain(covered, control => control?.WorldRect.Size.Y < Display.Height);
    }

    private static bool DrawnBefore(SceneObject first, SceneObject then)
    {
        var items = Engine.Renderer.Items.ToArray();
        var firstAt = Array.FindIndex(items, item => item.Visual.Owner.IsWithin(first));
        var thenAt = Array.FindIndex(items, item => item.Visual.Owner.IsWithin(then));
        // FindIndex gives -1 for an object that draws nothing. Checking the first index is enough:
        // with firstAt at 4, a missing second object gives -1 > 4, which is false.
        return firstAt >= 0 && thenAt > firstAt;
    }
}
