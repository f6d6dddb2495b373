/*
 * Shows one amount and announces its changes on the bus. The constructor reads the getter once, so
 * the label is right from the start; later reads come from UIResourceBar's update.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Bars;

/// <summary>One counter of the currency bar.</summary>
public sealed class UIResourceItem
{
    private readonly SceneObject root;
    private readonly Label value;
    private readonly Func<int> getter;

    public UIResourceItem(SceneObject root, ResourceOption style, Func<int> getter)
    {
        (this.root, this.getter, Style) = (root, getter, style);
        value = root.Part<Label>("value");
        Update();
    }

    public ResourceOption Style { get; }

    public int CurValue { get; private set; }

    /// <summary>Of its icon on the screen, where flying coins land.</summary>
    public Vector2 Position => root.Part("Icon").WorldRect.Centre;

    public bool Visible
    {
        get => root.Active;
        set => root.Active = value;
    }

    public void Update()
    {
        var previous = CurValue;
        CurValue = getter();
        value.SetNumber(CurValue, "N0");
        // A change from 0 is silent, which covers the first read: 0 to 50 sends nothing, while 50
        // to 70 or 50 to 0 does. Listeners already see the new CurValue.
        if (CurValue != previous && previous > 0)
        {
            Engine.Bus.Send(EMessageType.ResourceChanged, data: this, sender: this);
        }
    }
}
