/*
 * Checks how screen pieces adapt to a device: the design height for a screen size, the panel's
 * rectangle inside a safe area, and which decorations stay on a small machine. The height is a
 * plain calculation on a root, while the other two need a stepped host.
 */
using Quadrille.Game.Dormant.Effects;
using Quadrille.Game.Dormant.Widgets;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Dormant.Effects.ViewRoot;

namespace Quadrille.Tests.Game.Dormant;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// The constrained rows agree with a 1080 by 1920 design. Matching the width of a 1000 by 2000
    /// screen needs 1080 * 2000 / 1000 = 2160; Fit takes the larger of that and 1920, Fill the
    /// smaller. Flexible keeps the screen's own height, held between 320 and 2048.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Scaling.ConstrainedOnMobiles, Constraint.FitWidth, 1080, 1920, 1920)]
    [InlineData(Scaling.Constrained, Constraint.FitHeight, 1000, 2000, 1920)]
    [InlineData(Scaling.Constrained, Constraint.Fit, 1000, 2000, 2160)]
    [InlineData(Scaling.Constrained, Constraint.Fit, 1500, 2000, 1920)]
    [InlineData(Scaling.Constrained, Constraint.Fill, 1500, 2000, 1440)]
    [InlineData(Scaling.Flexible, Constraint.Fit, 100, 200, 320)]
    [InlineData(Scaling.Flexible, Constraint.Fit, 2000, 4000, 2048)]
    public void TheDesignHeightFollowsTheScreen(Scaling style, Constraint fitting, int width, int height, int expected)
    {
        var root = new ViewRoot(new Camera { HalfHeight = 1 }) { ScalingStyle = style, Fitting = fitting };

        Assert.Equal(expected, root.ActiveHeightOn(new Vector2(width, height)));
    }

    /// <summary>
    /// With the same inset of 20, the panel starts at 20 without a notch and at 0 with one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, false, 0, 1800)]
    [InlineData(20, false, 20, 1810)]
    [InlineData(20, true, 0, 1831)]
    public void APanelFillsTheSafeArea(int safeBottom, bool hasNotch, int bottom, int height)
    {
        using var host = new TestHost();
        var safeArea = new Rect(0, safeBottom, 1080, 1800);
        var panel = host.Add(new SetCanvasBounds { SafeArea = safeArea, HasNotch = hasNotch });
        host.Step();

        Assert.Equal(bottom, panel.Owner.WorldRect.Min.Y, tolerance: 0.01);
        Assert.Equal(height, panel.Owner.WorldRect.Height, tolerance: 0.01);
    }

    [IsolatedTheory]
    [InlineData(2999, false)]
    [InlineData(3000, true)]
    public void AMachineWithLittleMemoryLosesItsDecorations(int megabytes, bool stays)
    {
        using var host = new TestHost();
        host.Platform.Device.MemoryMegabytes = megabytes;
        host.Add(new Performance());
        host.Step();

        Assert.Equal(stays, host.Screen.AddChild(new SceneObject("Sparks").With(new PerformanceAdapter())).Active);
    }
}
