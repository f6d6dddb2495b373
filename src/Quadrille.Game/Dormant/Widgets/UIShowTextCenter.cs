using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Centres a group of an icon and this object's text, each time it appears.</summary>
public sealed class UIShowTextCenter(SceneObject? group) : Component
{
    private const float IconWidth = 60;

    protected override void OnEnable() => StartRoutine(CentreOnceLaidOut());

    private IEnumerable<Wait> CentreOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        group?.Position = group.Position with { X = -(Owner.Rect.Width + IconWidth) / 2 };
    }
}
