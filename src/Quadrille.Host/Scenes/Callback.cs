namespace Quadrille.Host.Scenes;

/// <summary>The calls that a component can receive.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedStep,
    Tick,
    LateTick,
    Layout,
    FocusLost,
    Pause,
    Resume,
    FocusGained,
    Quit,
    Disable,
    Destroy,
}
