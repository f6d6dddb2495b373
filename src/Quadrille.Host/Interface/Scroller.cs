using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// Makes its object a clipped window onto something longer, moved by drag and wheel in real time. A drag across its
/// axis is left to the scroller around it.
/// </summary>
public abstract class Scroller(Axis axis) : Arranger, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 220;
    private const float WheelSeconds = 0.25f;

    /// <summary>A tap on something that moves faster than this only stops it.</summary>
    private const float CatchSpeed = 240;

    private readonly ScrollMotion ownMotion = new();
    private Scroller? outer;
    private double reportedOffset;
    private Vector2 dragPosition;

    /// <summary>Raised as the frame is laid out, when the offset has changed.</summary>
    public event Action? Scrolled;

    /// <summary>With the point at which the finger landed.</summary>
    public event Action<Vector2>? DragBegan;

    /// <summary>
    /// With the point at which the finger lifted. Scrolling to somewhere from here replaces the coasting.
    /// </summary>
    public event Action<Vector2>? DragEnded;

    public Axis Axis => axis;

    public bool UsesWheel { get; set; } = true;

    /// <summary>
    /// A scroller in this one's content that carries on where this one ends. The two then move as one, wherever the
    /// pointer is: a page whose head scrolls away before its list begins to move.
    /// </summary>
    public Scroller? Inner
    {
        get;
        set
        {
            field?.outer = null;
            field = value;
            field?.outer = this;
        }
    }

    /// <summary>
    /// How much of the content lies before the window. It leaves its range while an end is stretched.
    /// </summary>
    public double Offset =>
        outer is not null ? Math.Max(0, Motion.Position - outer.Range)
        : Inner is { IsRunning: true } ? Math.Min(Motion.Position, Range)
        : Motion.Position;

    public double Range => Math.Max(0, ContentLength - WindowLength);

    public bool IsMoving => !Motion.IsResting;

    /// <summary>On its way to where the wheel or <see cref="ScrollTo"/> sent it.</summary>
    public bool IsGliding => Motion.IsGliding;

    public float WindowLength => axis.Along(Owner.Rect.Size);

    protected abstract double ContentLength { get; }

    private ScrollMotion Motion => outer?.ownMotion ?? ownMotion;

    private double JointRange => Range + (Inner is { IsRunning: true } ? Inner.Range : 0);

    /// <summary>
    /// Goes as near to an offset as the ends allow. An inner scroller's start leaves the outer where it is.
    /// </summary>
    public void ScrollTo(double offset, float seconds = 0, Ease ease = Ease.OutCubic)
    {
        var before = outer is null ? 0 : offset > 0 ? outer.Range : outer.Offset;
        Motion.GoTo(Math.Max(0, before + Math.Max(0, offset)), seconds, ease);
    }

    bool IDragHandler.Catch()
    {
        var wasFast = Math.Abs(Motion.Velocity) > CatchSpeed;
        Motion.Brake();
        return wasFast;
    }

    bool IDragHandler.TakeDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Delta);
        if (outer is not null || JointRange <= 0 || axis.Along(way) < axis.Across(way))
        {
            return false;
        }

        DragBegan?.Invoke(pointer.Position - pointer.Delta);
        return true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        dragPosition = pointer.Position;
        Motion.Pull(axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X, Engine.Time.RealDelta);
    }

    void IDragHandler.OnDragEnd(bool isCancelled)
    {
        Motion.Release();
        if (isCancelled)
        {
            Motion.Brake();
        }

        DragEnded?.Invoke(dragPosition);
    }

    bool IWheelHandler.TakeWheel(PointerEvent pointer)
    {
        // A strip in a page leaves the wheel to the page, or scrolling down would stick on every strip.
        var isStripInPage = axis == Axis.Horizontal && Handlers.Nearest<Scroller>(Owner.Parent) is not null;
        var goal = Math.Clamp(Motion.Goal - pointer.Wheel * UnitsPerNotch, 0, JointRange);
        if (!UsesWheel || outer is not null || isStripInPage || goal == Motion.Goal)
        {
            return false;
        }

        Motion.GoTo(goal, WheelSeconds, Ease.OutCubic);
        return true;
    }

    /// <summary>Places what is shown, so that this much of it lies before the window.</summary>
    protected abstract void ShowFrom(double offset);

    protected override void OnCreate()
    {
        HitArea.On(Owner);
        Owner.Add(new Clip());
    }

    protected override void OnTick() => ownMotion.Advance(Engine.Time.RealDelta);

    protected override void OnDisable() => ownMotion.GoTo(ownMotion.Goal, seconds: 0, Ease.Linear);

    protected sealed override void ArrangeChildren()
    {
        ownMotion.Limit(JointRange);
        var offset = Offset;
        ShowFrom(offset);
        if (offset != reportedOffset)
        {
            reportedOffset = offset;
            Scrolled?.Invoke();
        }
    }
}
