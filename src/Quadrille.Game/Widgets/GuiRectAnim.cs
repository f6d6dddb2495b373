using Quadrille.Host.Graphics;

namespace Quadrille.Game.Widgets;

/// <summary>Slides a panel between its place in the layout and a place beyond the screen's edge.</summary>
public sealed class GuiRectAnim(AnimDirection direction) : CatchUpAnim, IShowable
{
    private const float ArrivalDistance = 0.03f;

    /// <summary>Half of the screen and of the panel, and a hundredth more to clear the edge.</summary>
    private const float HiddenShare = 0.51f;

    private Vector2 shownPosition;
    private bool hasEverShown;

    /// <summary>From the shown position to the hidden one, for <see cref="AnimDirection.Custom"/>.</summary>
    public Vector2 HideOffset { get; set; }

    /// <summary>Real seconds before a show begins to move.</summary>
    public float DelayTime { get; set; }

    public bool HideImmediatelyAtAwake { get; set; }

    /// <summary>Slides in by itself when it is created.</summary>
    public bool ShowAnimAtAwake { get; set; }

    public bool DisableObjectOnHide { get; set; }

    private Vector2 HiddenPosition => shownPosition + direction switch
    {
        AnimDirection.Up => Reach * Vector2.UnitY,
        AnimDirection.Down => -Reach * Vector2.UnitY,
        AnimDirection.Right => Reach * Vector2.UnitX,
        AnimDirection.Left => -Reach * Vector2.UnitX,
        _ => HideOffset,
    };

    private Vector2 Reach => (Display.Size + Owner.Rect.Size) * HiddenShare;

    /// <summary>
    /// The first show comes from the hidden position. A panel that is already shown ignores the call.
    /// </summary>
    public void Show(Action? onComplete = null)
    {
        EnsureSetUp();
        if (!hasEverShown)
        {
            hasEverShown = true;
            IsShown = false;
            Owner.Position = HiddenPosition;
        }

        if (!IsShown)
        {
            HeadFor(shown: true);
            FollowWithObject();
            onComplete?.Invoke();
        }
    }

    public void Hide(Action? onComplete = null)
    {
        HeadFor(shown: false);
        onComplete?.Invoke();
    }

    public void SetShown(bool isShown)
    {
        if (isShown)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void ShowImmediately() => Settle(shown: true);

    public void HideImmediately() => Settle(shown: false);

    protected override void SetUp()
    {
        shownPosition = Owner.Position;
        if (HideImmediatelyAtAwake)
        {
            HideImmediately();
        }

        if (ShowAnimAtAwake)
        {
            Show();
        }
    }

    protected override void OnTick()
    {
        var moving = IsShown ? Elapsed - DelayTime : Elapsed;
        var goal = IsShown ? shownPosition : HiddenPosition;
        if (moving >= 0 && Vector2.Distance(Owner.Position, goal) <= ArrivalDistance)
        {
            Settle(IsShown);
        }
        else
        {
            Owner.Position += (goal - Owner.Position) * ShareAfter(moving);
        }
    }

    private void Settle(bool shown)
    {
        EnsureSetUp();
        IsShown = shown;
        Owner.Position = shown ? shownPosition : HiddenPosition;
        Enabled = false;
        FollowWithObject();
    }

    private void FollowWithObject()
    {
        if (DisableObjectOnHide)
        {
            Owner.Active = IsShown;
        }
    }
}
