/*
 * Simulates taps, presses, drags and hovers on a host without a real screen and checks which
 * interface objects react. A test builds a small tree with Add, which also runs one frame, then
 * moves fingers through the host. Buttons made by Clickable and the handlers set in the tests
 * write to the shared list of heard names, so one comparison covers what fired, how often and in
 * what order. Where there is no event to hear, as with a slider's value or a button's highlight,
 * the object itself is read.
 */
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Host.Interface;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Display.Screen.Centre;

    private readonly TestHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void ATapReachesTheFrontHitAreaAndBubblesToItsHandler()
    {
        // The card reaches 300 units from the middle. The tap at x 200 hits the button in front,
        // and the one at x -200 hits the inlay, which has a hit area but no handler, so the click
        // rises to the card.
        var card = Add(Clickable("card").Sized(600).With(
            Clickable("play").Centred(x: 200),
            new SceneObject("inlay").Sized(100).Centred(x: -200).With(new HitArea())));
        // A drawn shape without a hit area lets taps through, though it covers the whole screen.
        // The blocker has a hit area but no clickable parent, so it swallows the tap at y 200 that
        // would else reach the card.
        Add(new SceneObject("picture").Stretched().With(new Shape(Color.White)));
        Add(new SceneObject("blocker").Sized(100).Centred(y: 200).With(new HitArea()));

        foreach (var offset in new Vector2[] { new(200, 0), new(-200, 0), new(0, 200), new(0, 700) })
        {
            host.Tap(Middle + offset);
        }

        Assert.Equal(["play", "card"], heard);
        Assert.Same(card, Engine.Pointer.TargetAt(Middle));
        Assert.True(Engine.Pointer.IsOverInterface(Middle + new Vector2(0, 200)));
        Assert.False(Engine.Pointer.IsOverInterface(Middle + new Vector2(0, 700)));
    }

    [IsolatedFact]
    public void WhatIsClippedAwayTakesNoTapAndATinyButtonIsStillEasyToHit()
    {
        // The clip shows only 100 units to each side of the middle, so a tap at x 150 is on the
        // 800 wide button but outside what can be seen of it.
        Add(new SceneObject("window").Sized(200).Centred().With(new Clip()).With(Clickable("wide").Sized(800)));
        Add(Clickable("tiny").Sized(10).Centred(y: 500));

        host.Tap(Middle + new Vector2(150, 0));
        // The tiny button ends 5 units from its centre, yet a tap 40 units away still counts.
        host.Tap(Middle + new Vector2(40, 500));

        Assert.Equal(["tiny"], heard);
    }

    [IsolatedTheory]
    [InlineData("lifted elsewhere")]
    [InlineData("focus lost")]
    [InlineData("held through a focus loss")]
    [InlineData("locked")]
    [InlineData("covered by a window")]
    [InlineData("reused")]
    public void AnInterruptedPressEndsWithoutAClick(string interruption)
    {
        // Both the click and the raw press are recorded, so the expected pair proves that the
        // press was released exactly once and that no click came with it.
        var button = Add(Clickable("click"));
        EventTriggerListener.Get(button).OnPress = isDown => heard.Add(isDown ? "down" : "up");
        host.Press(Middle);

        // The case "lifted elsewhere" has no branch here, since its interruption is the lift
        // itself, at a far corner.
        switch (interruption)
        {
            case "focus lost":
                Engine.Lifecycle.IsInBackground = true;
                host.Step();
                Engine.Lifecycle.IsInBackground = false;
                break;
            case "held through a focus loss":
                Engine.Lifecycle.IsInBackground = true;
                host.Step();
                Engine.Lifecycle.IsInBackground = false;
                // These frames run in the foreground with the finger still down, and they must not
                // start the press anew.
                host.Step();
                host.Step();
                break;
            case "locked":
                Engine.Pointer.IsEnabled = false;
                host.Step();
                Engine.Pointer.IsEnabled = true;
                break;
            case "covered by a window":
                Add(new SceneObject("scrim").Stretched().With(new HitArea()));
                break;
            case "reused":
                button.Active = false;
                // Switched off and on with no frame between, so the press has to end although no
                // frame ever sees the button inactive.
                button.Active = true;
                break;
        }

        host.Lift(interruption == "lifted elsewhere" ? Vector2.Zero : Middle);
        // A further tap, 800 units from the button, would bring out a press that was still held
        // and add a second "up" or a late click.
        host.Tap(Middle + new Vector2(0, 800));

        Assert.Equal(["down", "up"], heard);
    }

    [IsolatedFact]
    public void OnlyTheOverlayIsLeftOpenByTheLockAndByACover()
    {
        Add(Clickable("game"));
        Engine.Scenes.Overlay.Add(Canvas.FullScreen("Ad", 0).With(Clickable("ad").Centred(y: 500)));
        void TapBoth() => Array.ForEach([Middle, Middle + new Vector2(0, 500)], host.Tap);

        // Under the lock, and again under the cover, only "ad" is heard. With both gone the last
        // round gives "game" and then "ad".
        Engine.Pointer.IsEnabled = false;
        TapBoth();
        Engine.Pointer.IsEnabled = true;
        using (Engine.Lifecycle.Cover())
        {
            host.Step();
            TapBoth();
        }

        TapBoth();

        Assert.Equal(["ad", "ad", "game", "ad"], heard);
    }

    [IsolatedFact]
    public void OneFingerAtATimeWorksTheInterfaceAndKeysOrFingersOnTheFieldDoNotCount()
    {
        Add(Clickable("corner").At(Anchor.BottomLeft));
        Add(Clickable("middle"));

        Engine.Input.Queue.PressKey(Key.D);
        Engine.Input.Queue.ReleaseKey(Key.D);
        // Finger 5 lands on neither button and stays down, but it does not claim the interface, so
        // finger 6 can still press the middle one. While finger 6 holds it, the tap in the corner
        // is ignored.
        host.Press(new Vector2(900, 300), finger: 5);
        host.Press(Middle, finger: 6);
        host.Tap(new Vector2(20, 20));
        host.Lift(Middle, finger: 6);

        Assert.Equal(["middle"], heard);
    }

    [IsolatedFact]
    public void AButtonAndAListenerShareAnObjectAndAreSilencedTogether()
    {
        var target = Add(Clickable("button"));
        var listener = EventTriggerListener.Get(target);
        listener.OnPointerEnter = _ => heard.Add("enter");
        listener.OnPointerExit = _ => heard.Add("exit");
        listener.OnPointerClick = _ => heard.Add("replaced");
        // Get returns the listener already on the object, so this assignment takes the place of
        // the handler that would write "replaced".
        EventTriggerListener.Get(target).OnPointerClick = _ => heard.Add("listener");

        host.Hover(Middle);
        host.Tap(Middle);
        // Switching off the button silences the listener's click too, but not its exit, which is
        // still heard at the end.
        target.Require<Button>().Interactable = false;
        host.Tap(Middle);
        host.Hover(null);

        Assert.Equal(["enter", "button", "listener", "exit"], heard);
    }

    [IsolatedFact]
    public void AButtonAnswersWhileTimeIsFrozenAndKeepsAClickAtTheEdgeThatItShrankFrom()
    {
        var target = Add(Clickable("button"));
        // One unit inside the button's edge, which is 100 from its centre. The pressed button
        // shrinks away from this point, and the lift there must still click.
        var edge = Middle + new Vector2(99, 0);
        Engine.Time.Scale = 0;

        host.Hover(edge);
        host.Run(0.2);
        Assert.True(target.Highlight is { Growth: > 0, Light: > 0 });
        host.Press(edge);
        host.Run(0.2);
        Assert.True(target.Highlight is { Growth: < 0, Light: < 0 });
        host.Lift(edge);
        host.Hover(null);
        host.Run(0.2);

        Assert.Equal(["button"], heard);
        Assert.Equal(default, target.Highlight);
    }

    [IsolatedFact]
    public void AGroupKeepsExactlyOneToggleOnAndReportsTheOneThatGoesOffFirst()
    {
        Toggle[] toggles = [new(isOn: true), new()];
        // The owner's name is read only when the event fires, as the toggles are not on any object
        // yet.
        Array.ForEach(toggles, toggle => toggle.Changed += isOn => heard.Add($"{toggle.Owner.Name} {isOn}"));
        Add(new SceneObject("tabs").With(new ToggleGroup()).With(
            new SceneObject("home").At(-200, 0).With(toggles[0]), new SceneObject("search").With(toggles[1])));

        host.Tap(Middle);
        // A second tap on the toggle that is on leaves it on, so nothing more is heard.
        host.Tap(Middle);
        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
        // No event is raised, yet the group still turns the other toggle off.
        toggles[0].SetSilently(true);

        Assert.Equal(["home False", "search True"], heard);
        Assert.Equal([true, false], toggles.Select(toggle => toggle.IsOn));
    }

    [IsolatedFact]
    public void ASliderFollowsTheFingerInStepsAndStopsAtItsEnds()
    {
        var fill = new SceneObject("Fill");
        var slider = new Slider(100, 200) { Step = 10, Fill = fill };
        Add(new SceneObject("slider").Sized(400, 20).With(slider).With(fill));

        // The slider starts 200 units left of the middle, so the tap is at 285 of 400, or 171.25
        // in value, which the step rounds to 170. The fill then covers 0.7 of 400, or 280.
        host.Tap(Middle + new Vector2(85, 0));
        Assert.Equal(170, slider.Value);
        Assert.Equal(280, fill.Rect.Width, tolerance: 0.01);
        // The finger ends far left of the slider and well above it; the value stops at its lower
        // end and the height does not matter.
        host.Drag(Middle, new Vector2(-500, 300));
        Assert.Equal(100, slider.Value);
    }

    /// <summary>
    /// A frame runs after each addition so that the tree is laid out before a test points at it.
    /// Later trees lie in front of earlier ones.
    /// </summary>
    private SceneObject Add(SceneObject tree)
    {
        host.Screen.AddChild(tree);
        host.Step();
        return tree;
    }

    private SceneObject Clickable(string name)
    {
        var button = new Button();
        button.Clicked += () => heard.Add(name);
        return new SceneObject(name).Sized(200).With(button);
    }
}
