/*
 * Works out how many design units high the screen counts as, then scales its object so that this
 * many units fill the view. ActiveHeight picks the constrained or the flexible calculation by the
 * scaling style. The result is applied at start and again on every tick, so changes to the screen
 * or the settings are followed.
 */
using Quadrille.Game.Core;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>
/// Scales its object so that a design size fits the screen, for a camera whose view is two units high.
/// </summary>
public sealed class ViewRoot(Camera camera) : Component
{
    public enum Scaling
    {
        /// <summary>A design unit is a pixel, within limits.</summary>
        Flexible,
        Constrained,
        ConstrainedOnMobiles,
    }

    public enum Constraint
    {
        Fit,
        Fill,
        FitWidth,
        FitHeight,
    }

    public Scaling ScalingStyle { get; set; } = Scaling.ConstrainedOnMobiles;

    public Constraint Fitting { get; set; } = Constraint.FitWidth;

    public int ManualWidth { get; set; } = 1080;

    public int ManualHeight { get; set; } = 1920;

    public int MinimumHeight { get; set; } = 320;

    public int MaximumHeight { get; set; } = 2048;

    public bool AdjustByDPI { get; set; }

    public bool ShrinkPortraitUI { get; set; }

    /// <summary>
    /// ConstrainedOnMobiles counts as Constrained on every platform.
    /// </summary>
    public Scaling ActiveScaling => ScalingStyle == Scaling.ConstrainedOnMobiles ? Scaling.Constrained : ScalingStyle;

    /// <summary>How many design units high the screen is.</summary>
    public int ActiveHeight => ActiveHeightOn(Global.ScreenSize);

    public void UpdateScale()
    {
        if (ActiveHeight is > 0 and var height)
        {
            // A height of 1920 gives a scale of 2/1920, so 1920 units span the two-unit view. A
            // height of 0 or less keeps the old scale.
            Owner.Scale = new Vector2(2f / height);
        }
    }

    internal int ActiveHeightOn(Vector2 screen)
    {
        var aspect = screen.X / screen.Y * camera.HalfHeight;
        return ActiveScaling == Scaling.Flexible ? FlexibleHeight(screen, aspect) : ConstrainedHeight(aspect);
    }

    protected override void OnStart() => UpdateScale();

    protected override void OnTick() => UpdateScale();

    private int ConstrainedHeight(float aspect)
    {
        var designAspect = (float)ManualWidth / ManualHeight;
        // Fit keeps the whole design in view, and Fill lets it cover the screen.
        var fitsWidth = Fitting switch
        {
            Constraint.Fit => designAspect > aspect,
            Constraint.Fill => designAspect < aspect,
            _ => Fitting == Constraint.FitWidth,
        };
        // A 1080 by 2400 screen with a half height of 1 has an aspect of 0.45, so fitting a width
        // of 1080 gives 2400 units.
        return fitsWidth ? (int)MathF.Round(ManualWidth / aspect) : ManualHeight;
    }

    private int FlexibleHeight(Vector2 screen, float aspect)
    {
        var height = Math.Clamp(screen.Y, MinimumHeight, MaximumHeight);
        // A clamped height needs a new width to keep the screen's shape.
        var width = height == screen.Y ? screen.X : aspect * height;
        // Dividing by a portrait aspect raises the unit count, which makes everything smaller:
        // 1920 / 0.5625 rounds to 3413.
        var rounded = (int)MathF.Round(ShrinkPortraitUI && height > width ? height / aspect : height);
        return AdjustByDPI ? Global.AdjustByDPI(rounded) : rounded;
    }
}
