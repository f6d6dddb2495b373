using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>
/// Joins the scroller on its object to the nearest one above. The outer scrolls to its end before this one begins, and
/// comes back only when this one is at its start.
/// </summary>
public sealed class ScrollRectEx : Component
{
    protected override void OnCreate() => Owner.Parent?.GetInParents<Scroller>()?.Inner = Owner.Require<Scroller>();
}
