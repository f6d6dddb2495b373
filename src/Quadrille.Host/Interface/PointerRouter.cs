using Quadrille.Host.Input;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// Carries the mouse and the fingers to the interface, as the last frame showed it. The interface follows one finger at
/// a time, so that two buttons can never be clicked at once; fingers that land beside it are left to the game.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>A pressed control shrinks and a finger rolls; neither should lose the click.</summary>
    private const float PressSlack = 24;

    private readonly Gesture gesture = new();
    private SceneObject? hovered;

    /// <summary>A finger has landed anywhere: on this object's hit area, or on none.</summary>
    public event Action<SceneObject?>? Landed;

    /// <summary>
    /// False locks the game's interface, and cancels a press or drag. The overlay scene is never locked.
    /// </summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether a hit area lies at a point of the screen, locked or not.</summary>
    public bool IsOverInterface(Vector2 point) => FrontArea(point) is not null;

    /// <summary>Whether a finger is over a hit area. A key's finger never is.</summary>
    public bool IsOverInterface(Touch touch) => !touch.IsKey && IsOverInterface(touch.Position);

    /// <summary>The object whose hit area would take a finger at a point, whether or not anything answers.</summary>
    public SceneObject? HitAt(Vector2 point) => OpenArea(point)?.Owner;

    /// <summary>The object that a tap at a point would click.</summary>
    public SceneObject? TargetAt(Vector2 point) => Handlers.Nearest<IPressHandler>(HitAt(point));

    internal void Route()
    {
        try
        {
            RouteTouches();
            RouteHover();
            RouteWheel();
        }
        catch (Exception error)
        {
            HostLog.Error(error);
        }
    }

    private void RouteTouches()
    {
        if (gesture.Area is { } area && (gesture.IsOrphaned || !IsOpen(area)))
        {
            gesture.Cancel();
        }

        foreach (var touch in Engine.Input.Touches)
        {
            if (gesture.Area is not null && touch.Id == gesture.Finger)
            {
                Follow(touch);
            }
            else if (gesture.Area is null && touch is { Phase: TouchPhase.Began, IsKey: false, IsHeldThrough: false })
            {
                Land(touch);
            }
        }
    }

    private void Land(Touch touch)
    {
        var area = OpenArea(touch.Position);
        Landed?.Invoke(area?.Owner);
        if (area is not null)
        {
            gesture.Begin(touch.Id, touch.Position, area);
        }
    }

    private void Follow(Touch touch)
    {
        // A finger that begins again has lifted unseen, while no frames ran.
        if (touch.IsCancelled || touch.Phase == TouchPhase.Began)
        {
            gesture.Cancel();
            return;
        }

        gesture.Move(touch.Position);
        if (touch.Phase == TouchPhase.Ended)
        {
            gesture.Lift(TargetAt(touch.Position));
        }
    }

    private void RouteHover()
    {
        var point = gesture.Area is null ? Engine.Input.MousePosition : gesture.Position;
        var under = point is { } at && !gesture.IsDragging ? Handlers.Nearest<IHoverHandler>(HitAt(at)) : null;
        if (under == hovered)
        {
            return;
        }

        (var left, hovered) = (hovered, under);
        if (left is not null)
        {
            Handlers.Tell<IHoverHandler>(new(left, point ?? default), static (handler, e) => handler.OnExit(e));
        }

        if (under is not null)
        {
            Handlers.Tell<IHoverHandler>(new(under, point ?? default), static (handler, e) => handler.OnEnter(e));
        }
    }

    private void RouteWheel()
    {
        if (Engine.Input is { Wheel: not 0, MousePosition: { } point } && gesture.Area is null
            && HitAt(point) is { } hit)
        {
            var turn = new PointerEvent(hit, point) { Wheel = Engine.Input.Wheel };
            Handlers.Offer<IWheelHandler>(turn, static (handler, e) => handler.TakeWheel(e));
        }
    }

    private bool IsOpen(HitArea area) =>
        area.Owner.Scene == Engine.Scenes.Overlay || (IsEnabled && !Engine.Lifecycle.IsCovered);

    private HitArea? OpenArea(Vector2 point) => FrontArea(point) is { } area && IsOpen(area) ? area : null;

    private HitArea? FrontArea(Vector2 point)
    {
        var items = Engine.Renderer.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Visual is HitArea { IsRunning: true } area
                && area.Holds(items[i], point, area == gesture.Area ? PressSlack : 0))
            {
                return area;
            }
        }

        return null;
    }
}
