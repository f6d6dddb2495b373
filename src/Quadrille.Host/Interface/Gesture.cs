using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// One finger on the interface, from landing to lifting: a press, which may become a click or a drag.
/// </summary>
internal sealed class Gesture
{
    /// <summary>A finger that strays less than this is still tapping.</summary>
    private const float DragThreshold = 20;

    private Vector2 origin;
    private int absences;
    private Component? dragged;

    /// <summary>Where the finger landed. Null between gestures.</summary>
    public HitArea? Area { get; private set; }

    public int Finger { get; private set; }

    public Vector2 Position { get; private set; }

    public bool IsDragging => dragged is not null;

    public SceneObject? Pressed { get; private set; }

    /// <summary>What the finger works on has gone. A dragged list outlives the cell on which the drag began.</summary>
    public bool IsOrphaned => dragged is null ? Area?.Absences != absences : !dragged.IsRunning;

    public void Begin(int finger, Vector2 position, HitArea area)
    {
        (Finger, Area, absences, origin, Position) = (finger, area, area.Absences, position, position);
        var landing = new PointerEvent(area.Owner, position);
        var isCatch = Handlers.Offer<IDragHandler>(landing, static (handler, _) => handler.Catch()) is not null;
        Pressed = isCatch ? null : Handlers.Nearest<IPressHandler>(area.Owner);
        if (Pressed is not null)
        {
            Handlers.Tell<IPressHandler>(landing with { Target = Pressed }, static (handler, e) => handler.OnDown(e));
        }
    }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (dragged is null && Area is not null && Vector2.Distance(position, origin) > DragThreshold)
        {
            var offer = new PointerEvent(Area.Owner, position) { Delta = position - origin };
            dragged = Handlers.Offer<IDragHandler>(offer, static (handler, e) => handler.TakeDrag(e));
        }

        if (dragged is IDragHandler taker)
        {
            EndPress();
            taker.OnDrag(new PointerEvent(dragged.Owner, position) { Delta = delta });
        }
    }

    /// <param name="under">The object that a tap would reach where the finger lifted.</param>
    public void Lift(SceneObject? under)
    {
        var clicked = Pressed == under ? under : null;
        End(isCancelled: false);
        if (clicked is not null)
        {
            Handlers.Tell<IPressHandler>(new(clicked, Position), static (handler, e) => handler.OnClick(e));
        }
    }

    public void Cancel() => End(isCancelled: true);

    private void End(bool isCancelled)
    {
        var taker = dragged as IDragHandler;
        (Area, dragged) = (null, null);
        EndPress();
        taker?.OnDragEnd(isCancelled);
    }

    private void EndPress()
    {
        if (Pressed is { } target)
        {
            Pressed = null;
            Handlers.Tell<IPressHandler>(new(target, Position), static (handler, e) => handler.OnUp(e));
        }
    }
}
