/*
 * Checks how windows open, cover each other, close and fail, and how hints and the currency bar
 * follow the game. StartInterface registers the layouts and builds the interface root, after which
 * a test opens small windows of its own. Page, Detail and Popup share one plain layout and differ
 * in style, layer and permission to be active, so differences in behaviour come from those
 * settings. Broken has a layout that is missing or throws. Windows are reached through static
 * members of their type, so the tests run isolated.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Screens.Loading;
using Quadrille.Game.Startup;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Windows;

public sealed class WindowTests
{
    private const string PlainLayout = "Plain";

    [IsolatedFact]
    public void A_screen_hides_the_one_it_opens_over_and_the_bars_and_background_follow()
    {
        using var host = StartInterface();
        Page.Instance.Open();
        Popup.Instance.Open();
        // The popup was opened last but refuses to be the active window, so the page below keeps
        // that role and its bars.
        Assert.Same(Page.Existing, WindowManager.ActiveWindow);
        Assert.True(IsVisible("UIMainMenu") && IsVisible("UIResourceBar"));

        Detail.Instance.Open();
        // Going back later needs this entry: it names the screen that GotoPrevWindow brings up
        // again.
        Detail.Instance.PrevWindow.Add(Page.Instance);
        Assert.False(Page.Instance.Visible || IsVisible("UIMainMenu") || IsVisible("UIResourceBar"));
        AssertBackgroundIsDirectlyUnder(Detail.Instance);

        Detail.Instance.GotoPrevWindow();
        Assert.False(Detail.Exist);
        Assert.True(IsVisible("UIMainMenu"));
        AssertBackgroundIsDirectlyUnder(Page.Instance);

        // The type passed in is the one to spare, so the popup is left open and the page closes.
        WindowManager.CloseAll(typeof(Popup));
        Assert.Same(Popup.Existing, Assert.Single(WindowManager.AllWindows));
        Assert.False(BackgroundExtWnd.Visible);
    }

    [IsolatedFact]
    public void Opening_twice_only_raises_the_screen_and_a_screen_may_refuse_to_close()
    {
        using var host = StartInterface();
        using var log = new LogRecorder();
        Popup.Instance.Open();
        var layout = Popup.Instance.WndObject;

        Popup.Instance.Open();
        Popup.Instance.Stays = true;
        // With Stays set, OnClose cancels the closing, so the same layout must still be there
        // below. The refusal itself logs nothing: the single error comes from the second Open.
        Popup.Instance.Close();

        Assert.Same(layout, Popup.Existing?.WndObject);
        Assert.Contains("The window already opened!", Assert.Single(log.Errors));
    }

    /// <summary>
    /// Unregistered, the layout cannot be found; registered, its builder throws. Both have to end
    /// in the same way.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layout_that_is_missing_or_throws_leaves_no_overlay_and_no_lock(bool isRegistered)
    {
        using var host = StartInterface();
        using var log = new LogRecorder();
        if (isRegistered)
        {
            Engine.Layouts.Register(nameof(Broken), () => throw new InvalidOperationException());
        }

        GlobalFunc.OpenWnd<Broken>(() => Assert.Fail("It did not open."));
        // Input is locked from the request until the window has opened or failed, which takes a
        // frame. If a failure left the lock in place, the player could do nothing more.
        Assert.False(Engine.Pointer.IsEnabled);
        host.Step();

        Assert.Contains("Broken cannot be opened", Assert.Single(log.Errors));
        Assert.True(Engine.Pointer.IsEnabled);
        Assert.Empty(WindowManager.AllWindows);
    }

    [IsolatedFact]
    public void A_cached_screen_shows_again_at_once_and_without_the_overlay()
    {
        using var host = StartInterface();
        GlobalFunc.OpenWnd<Page>();
        host.Step();
        var page = Page.Instance;
        page.Hide();

        GlobalFunc.OpenWnd<Page>();

        // No step comes between the request and this check: a window that was hidden but kept
        // needs no loading frame, and so no overlay.
        Assert.True(page.Visible);
        Assert.DoesNotContain(Engine.Scenes.Objects, each => each.Name == nameof(EmptyForLoadingWnd));
    }

    [IsolatedFact]
    public void Of_four_hints_in_a_frame_the_second_and_third_show_one_after_the_other_and_go()
    {
        using var host = StartInterface();
        string[] Lines() => [.. AllShown("message/Content").Select(line => line.Require<Label>().Text)];
        // The four calls come without a frame between them. The first hint gives way to the later
        // ones, and the fourth does not appear in the checks that follow.
        Array.ForEach(["one", "two", "three", "four"], HintBoxWnd.Show);

        host.Run(0.2);
        Assert.Equal(["two"], Lines());
        host.Run(0.3);
        Assert.Equal(["two", "three"], Lines());
        host.Run(0.3);
        // The older line has moved up by one LineStep to make room for the newer one at 50.
        Assert.Equal([50 + HintBoxLayout.LineStep, 50], AllShown("message").Select(line => MathF.Round(line.Position.Y)));
        host.Run(2);
        Assert.Empty(Lines());
    }

    [IsolatedFact]
    public void The_currency_bar_follows_the_wallet()
    {
        using var host = StartInterface();
        Page.Instance.Open();
        host.Step();

        DiamondsManager.Instance.Coins = 1_234_567;

        // Read without a step after the change, so the bar has to update as soon as the wallet
        // does.
        Assert.Equal("1,234,567", TextOf("CoinRoot/value"));
    }

    /// <summary>
    /// The layouts, including the plain one for the test windows, are registered before the
    /// interface root is built, and one step lets the root start before a window opens.
    /// </summary>
    private static TestHost StartInterface()
    {
        var host = new TestHost();
        GameLayouts.Register();
        Engine.Layouts.Register(PlainLayout, () => Ui.Screen());
        Engine.Scenes.Keep(UIRootLayout.Build());
        host.Step();
        return host;
    }

    private static void AssertBackgroundIsDirectlyUnder(IWindow window)
    {
        var background = BackgroundExtWnd.ExtBackground;
        Assert.True(background.IsActiveInScene);
        // Both must have the same parent, with the window as the very next sibling. Anything
        // between them would be drawn over the background but under the window.
        Assert.Same(window.WndObject, background.Parent!.Children[background.SiblingIndex + 1]);
    }

    [WindowPrefab(PlainLayout)]
    private sealed class Page : Window<Page>
    {
        /// <summary>
        /// Adds to the existing style instead of replacing it. With TabPage the main menu shows
        /// along with the window.
        /// </summary>
        protected override void OnOpen() => WinStyle |= WindowStyle.TabPage;
    }

    [WindowPrefab(PlainLayout)]
    private sealed class Detail : Window<Detail>
    {
        /// <summary>
        /// Covers the resource bar and asks for the shared background; without TabPage the main
        /// menu goes too.
        /// </summary>
        protected override void OnOpen() => WinStyle |= WindowStyle.HideResources | WindowStyle.Background;
    }

    [WindowPrefab(PlainLayout)]
    private sealed class Popup : Window<Popup>
    {
        public bool Stays { get; set; }

        public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

        public override bool CanBeActiveWindow => false;

        protected override void OnClose()
        {
            if (Stays)
            {
                // Has to be called while OnClose runs, since that is where a window can still turn
                // the closing down.
                CancelClose();
            }
        }
    }

    [WindowPrefab(nameof(Broken))]
    private sealed class Broken : Window<Broken>;
}
