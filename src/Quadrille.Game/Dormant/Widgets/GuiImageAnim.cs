/*
 * Fades an image between showColor and the same colour at alpha 0, following IsShown. Show makes
 * the image and button present at once, so that the fade can be seen. Hide leaves the image
 * enabled until OnTick has brought it close to its goal and calls Settle, which ShowWithoutAnim
 * and HideImmediately call directly.
 */
using Quadrille.Game.Widgets;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>
/// Fades its object's image in and out. The object's button, if it has one, works only while it is shown.
/// </summary>
public sealed class GuiImageAnim : CatchUpAnim
{
    private const float ArrivalAlpha = 0.03f;

    private Image image = null!;
    private Color showColor;

    public bool HideImmediatelyAtAwake { get; init; }

    public bool DisableObjectOnHide { get; init; }

    public bool Traces { get; init; }

    private Color Goal => IsShown ? showColor : showColor.WithAlpha(0);

    public void Show()
    {
        HeadFor(shown: true);
        SetPresent(true);
        Trace(nameof(Show));
    }

    public void Hide()
    {
        HeadFor(shown: false);
        // Stops the button as the fade begins, while the image can still be seen.
        Owner.Get<Button>()?.Interactable = false;
        Trace(nameof(Hide));
    }

    public void ShowWithoutAnim() => Settle(shown: true);

    public void HideImmediately() => Settle(shown: false);

    public void SetColor(Color color)
    {
        EnsureSetUp();
        showColor = color;
        // Jumps to the new goal, even in the middle of a fade; while hidden that is the new colour
        // at alpha 0.
        image.Color = Goal;
        Trace(nameof(SetColor));
    }

    protected override void SetUp()
    {
        // The image's colour must be read before HideImmediately makes it transparent, or there
        // would be nothing to fade back to.
        image = Owner.Require<Image>();
        (showColor, IsShown) = (image.Color, true);
        if (HideImmediatelyAtAwake)
        {
            HideImmediately();
        }
    }

    protected override void OnTick()
    {
        image.Color = Color.Lerp(image.Color, Goal, ShareAfter(Elapsed));
        // Only alpha decides arrival: on the way out, 0.02 already counts as hidden.
        if (MathF.Abs(image.Color.A - Goal.A) <= ArrivalAlpha)
        {
            Settle(IsShown);
        }
    }

    private void Settle(bool shown)
    {
        EnsureSetUp();
        (IsShown, Enabled) = (shown, false);
        image.Color = Goal;
        SetPresent(shown);
        Trace(shown ? "shown" : "hidden");
    }

    private void SetPresent(bool isPresent)
    {
        Owner.Get<Button>()?.Interactable = isPresent;
        image.Enabled = isPresent;
        if (DisableObjectOnHide)
        {
            Owner.Active = isPresent;
        }
    }

    private void Trace(string step)
    {
        if (Traces)
        {
            HostLog.Info($"{Owner.Name}: {step}");
        }
    }
}
