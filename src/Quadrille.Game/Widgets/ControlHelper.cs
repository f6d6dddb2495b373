using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>
/// Lends ticks, delayed calls and routines to a controller that is no component, for as long as its layout shows.
/// </summary>
public sealed class ControlHelper : Component
{
    private Action? nextFrameCall;
    private Action? onNextCallComplete;
    private int ticksLeft;

    public Action? OnUpdate { get; set; }

    public Action? OnLateUpdate { get; set; }

    public static ControlHelper Attach(SceneObject target) =>
        target.Get<ControlHelper>() ?? target.Add(new ControlHelper());

    /// <summary>Lets so many ticks pass and calls on the next. With fewer than one it never calls.</summary>
    public ControlHelper DoOnNextFrame(Action action, int frames)
    {
        nextFrameCall = action;
        ticksLeft = frames < 1 ? 0 : frames + 1;
        return this;
    }

    public void OnComplete(Action action) => onNextCallComplete = action;

    protected override void OnTick()
    {
        OnUpdate?.Invoke();
        if (ticksLeft > 0 && --ticksLeft == 0)
        {
            var calls = nextFrameCall + onNextCallComplete;
            nextFrameCall = onNextCallComplete = null;
            calls?.Invoke();
        }
    }

    protected override void OnLateTick() => OnLateUpdate?.Invoke();
}
