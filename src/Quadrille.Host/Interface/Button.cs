using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// Makes its object clickable. It swells and brightens under the mouse and sinks when pressed, in real time.
/// </summary>
public class Button : Component, IHoverHandler, IPressHandler
{
    private const float SecondsToAnswer = 0.08f;
    private const float HoverLight = 0.07f;
    private const float PressLight = -0.12f;
    private const float HoverGrowth = 0.03f;
    private const float PressGrowth = -0.05f;
    private const float DisabledFade = 0.55f;

    /// <summary>A longer button changes by no more units than one of this length, or a whole row would lurch.</summary>
    private const float FullGrowthLength = 320;

    private bool isHovered;
    private bool isPressed;
    private float hover;
    private float press;

    public event Action? Clicked;

    /// <summary>When false the button is dimmed and deaf, but still keeps the pointer from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for an area that takes clicks without looking like a button, such as a backdrop.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>Does what a click does, for a key that stands for this button.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
        {
            OnClicked();
        }
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => isHovered = true;

    void IHoverHandler.OnExit(PointerEvent pointer) => isHovered = false;

    void IPressHandler.OnDown(PointerEvent pointer) => isHovered = isPressed = true;

    void IPressHandler.OnUp(PointerEvent pointer) => isPressed = false;

    void IPressHandler.OnClick(PointerEvent pointer) => Click();

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnCreate() => HitArea.On(Owner);

    protected override void OnLayout()
    {
        hover = Approach(hover, Interactable && isHovered);
        press = Approach(press, Interactable && isHovered && isPressed);
        Owner.Highlight = ShowsFeedback ? CurrentLook() : default;
    }

    protected override void OnDisable()
    {
        (isHovered, isPressed, hover, press) = (false, false, 0, 0);
        Owner.Highlight = default;
    }

    private static float Approach(float share, bool isRising) =>
        Math.Clamp(share + (isRising ? 1 : -1) * Engine.Time.RealDelta / SecondsToAnswer, 0, 1);

    private Highlight CurrentLook()
    {
        var fade = Interactable ? 0 : DisabledFade;
        if (hover == 0 && press == 0)
        {
            return new Highlight(Fade: fade);
        }

        var size = Owner.Rect.Size;
        var restraint = FullGrowthLength / Math.Max(FullGrowthLength, Math.Max(size.X, size.Y));
        return new Highlight(
            float.Lerp(hover * HoverGrowth, PressGrowth, press) * restraint,
            float.Lerp(hover * HoverLight, PressLight, press),
            fade);
    }
}
