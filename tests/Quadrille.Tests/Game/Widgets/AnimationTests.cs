/*
 * Checks the widgets that move, fade, scroll or spin interface parts. Each test attaches an
 * animation to an object on the host's screen, mostly through Panel, then steps the host and reads
 * positions, colours or flags at chosen moments. Time moves just by these steps, so a check can
 * fall shortly before a delay ends or in the middle of a movement. Home is where a panel made by
 * Panel rests.
 */
using Quadrille.Game.Dormant.Widgets;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Tests.Game.Widgets;

public sealed class AnimationTests : IDisposable
{
    private static readonly Vector2 Home = new(10, 20);

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void TheFirstShowComesFromBeyondTheEdgeAfterItsDelayEvenWhileTimeIsFrozen()
    {
        var slide = Panel(new GuiRectAnim(AnimDirection.Left) { DelayTime = 0.5f });
        var calls = 0;
        Engine.Time.Scale = 0;

        slide.Show(() => calls++);
        slide.Show(() => calls++);
        // One of the two callbacks has run, before a single frame has passed: a show does not wait
        // for its movement, and a repeated one does not report again.
        Assert.Equal(1, calls);
        host.Run(0.45);
        // Just short of the 0.5 second delay the panel still waits outside, at 10 - 652.8 =
        // -642.8.
        Assert.Equal(Home.X - 652.8, slide.Owner.Position.X, tolerance: 0.01);

        // The animation switches itself off at the end of its movement, which makes Enabled a sign
        // that it has arrived.
        host.RunUntil(() => !slide.Enabled, withinSeconds: 2);
        Assert.Equal(Home, slide.Owner.Position);
    }

    [IsolatedFact]
    public void APanelTurnsBackFromWhereItIsAndIsInactiveOnlyOnceItHasGone()
    {
        var slide = Panel(new GuiRectAnim(AnimDirection.Up) { DisableObjectOnHide = true, ShowAnimAtAwake = true });
        host.Run(2);
        Assert.Equal(Home, slide.Owner.Position);

        slide.Hide();
        host.Run(0.2);
        var underWay = slide.Owner.Position;
        slide.Show();
        host.Step();
        // One frame after turning back, the panel must be slightly nearer home. From a height of
        // 300 that means between 270 and 299.9; a jump to the edge or straight home would fall
        // outside.
        Assert.InRange(slide.Owner.Position.Y, underWay.Y * 0.9, underWay.Y - 0.1);

        slide.Hide();
        host.RunUntil(() => !slide.Owner.Active, withinSeconds: 2);
        var hidden = slide.Owner.Position;
        slide.HideImmediately();
        // Hiding a panel that is already hidden must not push it further out.
        Assert.Equal(hidden, slide.Owner.Position);

        slide.Show();
        host.Run(2);
        Assert.Equal(Home, slide.Owner.Position);
    }

    [IsolatedFact]
    public void AFadedImageTakesItsButtonAlong()
    {
        var (image, button) = (new Image { Color = Color.Hex(0x102030, 0.8f) }, new Button());
        var fade = new GuiImageAnim { HideImmediatelyAtAwake = true, DisableObjectOnHide = true };
        host.Screen.AddChild(new SceneObject("Fade").With(image, button, fade));
        Assert.False(button.Interactable || fade.Owner.Active);

        fade.Show();
        host.Run(2);
        // The fade returns to the image's own alpha of 0.8, not to full opacity.
        Assert.Equal((0.8f, true), (image.Color.A, button.Interactable));

        fade.Hide();
        // The button stops reacting as soon as hiding begins, while the object stays active until
        // the fade is over.
        Assert.Equal((true, false), (fade.Owner.Active, button.Interactable));
        host.Run(2);
        Assert.Equal((0, false), (image.Color.A, fade.Owner.Active));
    }

    [IsolatedFact]
    public void AMarqueeShowsBothEndsOfALongTextAndRestsWithAShortOne()
    {
        var label = new Label("In the Hall of the Mountain King");
        var text = new SceneObject("Text").With(label);
        var frame = Panel(new ComMarquee(label) { NeedResetGraphic = true }).Owner.With(text).WorldRect;

        // Waits until the end of the text has come about 50 inside the right edge. The width is
        // checked first, because a text that is not yet measured could pass at once.
        host.RunUntil(() => text.WorldRect is { Width: > 0, Max.X: var right } && right <= frame.Max.X - 49.9);
        host.RunUntil(() => text.WorldRect.Min.X >= frame.Min.X + 49.9);
        label.Text = "Air";
        host.Run(1);

        // A text that fits goes back to the left edge of the frame and stays there.
        Assert.Equal(frame.Min.X, text.WorldRect.Min.X, tolerance: 0.01);
    }

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(144)]
    public void ASpinnerIsEquallyFastOnEveryDisplay(int framesASecond)
    {
        var ring = new SceneObject("Ring").With(new Image());
        Panel(new WaitingAnim { Rotations = [(ring, 2)], FillImage = ring.Require<Image>(), Speed = 0.01f });

        for (var frame = 0; frame < framesASecond; frame++)
        {
            host.Step(1.0 / framesASecond);
        }

        // Both values are given per sixtieth of a second: after one second 2 becomes 120 degrees
        // and 0.01 becomes a fill of 0.6, whether the second had 60 frames or 144.
        Assert.Equal(120, ring.Rotation, tolerance: 0.1);
        Assert.Equal(0.6, ring.Require<Image>().FillAmount, tolerance: 0.02);
    }

    private T Panel<T>(T animation)
        where T : Component
    {
        host.Screen.AddChild(new SceneObject("Panel").Sized(200).Centred(Home.X, Home.Y).With(animation));
        return animation;
    }
}
