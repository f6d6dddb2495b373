using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Fits a panel, by default its own object, to the part of the screen that nothing covers.</summary>
public sealed class SetCanvasBounds(SceneObject? panel = null) : Component
{
    private const float NotchHeight = 89;

    /// <summary>Given back at the top when the system keeps a strip at the bottom for itself.</summary>
    private const float RaisedAllowance = 10;

    private Rect lastArea;

    /// <summary>A desktop window has all of the screen.</summary>
    public Rect SafeArea { get; set; } = Display.Screen;

    public bool HasNotch { get; set; }

    protected override void OnTick()
    {
        var (bottom, height) = HasNotch
            ? (0, Display.Height - NotchHeight)
            : (SafeArea.Min.Y, SafeArea.Height + (SafeArea.Min.Y > 0 ? RaisedAllowance : 0));
        var area = new Rect(SafeArea.Min.X, bottom, SafeArea.Width, height);
        if (area != lastArea)
        {
            lastArea = area;
            (panel ?? Owner).At(0, 0).Sized(0).Anchor = new Anchor(area.Min / Display.Size, area.Max / Display.Size);
        }
    }
}
