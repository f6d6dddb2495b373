/*
 * Fades an image by easing its colour towards Goal, which follows IsShown. Show and Hide only flip
 * that flag and enable the component, and OnTick does the moving. OnCreate must have run first,
 * since it finds the image and records the colour to return to.
 */
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpriteEffects;

/// <summary>Eases its object's image in and out, whatever the time scale is.</summary>
public sealed class SpriteColorAnim : Component
{
    private Image image = null!;
    private Color shownColor;

    public bool HideAtAwake { get; init; }

    /// <summary>Times the remaining difference that is covered in a second.</summary>
    public float Speed { get; init; } = 4;

    public bool IsShown { get; private set; }

    private Color Goal => IsShown ? shownColor : shownColor.WithAlpha(0);

    public void Show()
    {
        if (!IsShown)
        {
            IsShown = image.Enabled = Enabled = true;
        }
    }

    public void Hide()
    {
        if (IsShown)
        {
            IsShown = false;
            Enabled = true;
        }
    }

    protected override void OnCreate()
    {
        image = Owner.Require<Image>();
        shownColor = image.Color;
        IsShown = !HideAtAwake;
        if (HideAtAwake)
        {
            image.Color = Goal;
            image.Enabled = false;
        }

        Enabled = false;
    }

    /// <summary>
    /// At Speed 4 a frame of 0.05 s covers 0.2 of what is left; the clamp keeps a long frame from
    /// overshooting.
    /// </summary>
    protected override void OnTick() =>
        image.Color = Color.Lerp(image.Color, Goal, Math.Clamp(Engine.Time.RealDelta * Speed, 0, 1));
}
