using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Makes its object as wide as the text on its parent.</summary>
public sealed class TextUnderLine : Component
{
    public void Refresh()
    {
        if (Owner.Parent?.Get<Label>() is { } text)
        {
            Owner.Resize(Owner.Rect.Size with { X = text.PreferredSize.X });
        }
    }

    protected override void OnEnable() => Refresh();
}
