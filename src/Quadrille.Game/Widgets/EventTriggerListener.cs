using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>
/// Turns the pointer events of one object into calls. Each holds one handler, so binding a reused cell again replaces
/// the old one.
/// </summary>
public sealed class EventTriggerListener : Component, IHoverHandler, IPressHandler, IWheelHandler
{
    public Action<SceneObject>? OnEnabled { get; set; }

    /// <summary>Not called while a <see cref="Button"/> on the same object is not interactable.</summary>
    public Action<PointerEvent>? OnPointerClick { get; set; }

    public Action<PointerEvent>? OnPointerDown { get; set; }

    public Action<PointerEvent>? OnPointerUp { get; set; }

    public Action<PointerEvent>? OnPointerEnter { get; set; }

    public Action<PointerEvent>? OnPointerExit { get; set; }

    /// <summary>While unset, the wheel goes on to the list around the object.</summary>
    public Action<PointerEvent>? OnScroll { get; set; }

    /// <summary>
    /// Called with true before <see cref="OnPointerDown"/>, and with false before <see cref="OnPointerUp"/>.
    /// </summary>
    public Action<bool>? OnPress { get; set; }

    /// <summary>The object's listener, added if it has none.</summary>
    public static EventTriggerListener Get(SceneObject target) =>
        target.Get<EventTriggerListener>() ?? target.Add(new EventTriggerListener());

    void IHoverHandler.OnEnter(PointerEvent pointer) => OnPointerEnter?.Invoke(pointer);

    void IHoverHandler.OnExit(PointerEvent pointer) => OnPointerExit?.Invoke(pointer);

    void IPressHandler.OnDown(PointerEvent pointer)
    {
        OnPress?.Invoke(true);
        OnPointerDown?.Invoke(pointer);
    }

    void IPressHandler.OnUp(PointerEvent pointer)
    {
        OnPress?.Invoke(false);
        OnPointerUp?.Invoke(pointer);
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Owner.Get<Button>() is not { Interactable: false })
        {
            OnPointerClick?.Invoke(pointer);
        }
    }

    bool IWheelHandler.TakeWheel(PointerEvent pointer)
    {
        OnScroll?.Invoke(pointer);
        return OnScroll is not null;
    }

    protected override void OnCreate() => HitArea.On(Owner);

    protected override void OnEnable() => OnEnabled?.Invoke(Owner);
}
