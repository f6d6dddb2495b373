using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>Lets a key press the <see cref="Button"/> of its object.</summary>
public sealed class KeyShortcut(Key key) : Component
{
    private long appearedInFrame;

    protected override void OnEnable() => appearedInFrame = Engine.Time.Frame;

    protected override void OnTick()
    {
        // The press that brought this button up must not press it as well.
        if (Engine.Input.WasPressed(key) && Engine.Pointer.IsEnabled && Engine.Time.Frame != appearedInFrame)
        {
            Owner.Require<Button>().Click();
        }
    }
}
