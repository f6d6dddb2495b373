using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>While enabled, hands a drag over between an outer scroller and an inner one, at the outer's end.</summary>
public sealed class ScrollerSwitcher(Scroller parent, Scroller child) : Component
{
    protected override void OnEnable() => parent.Inner = child;

    protected override void OnDisable() => parent.Inner = null;
}
