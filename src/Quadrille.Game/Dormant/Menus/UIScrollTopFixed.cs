/*
 * Keeps a header inside a scroll view's content, and on each scroll pushes it back down by as much
 * as it would pass the view's top edge.
 */
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Menus;

/// <summary>A header that scrolls with a page until it reaches the top, and then stays there.</summary>
public sealed class UIScrollTopFixed(ScrollView scrollView) : Component
{
    private Vector2 restPosition;

    public bool IsFixed { get; private set; }

    protected override void OnStart()
    {
        Owner.SetParent(scrollView.Content, keepWorldPosition: true);
        restPosition = Owner.Position;
        scrollView.Scrolled += Follow;
        Follow();
    }

    protected override void OnDestroy() => scrollView.Scrolled -= Follow;

    private void Follow()
    {
        // Measuring starts from the resting place, not from where the last call pinned it, so the
        // header comes loose again on scrolling back.
        Owner.Position = restPosition;
        var beyondTop = Owner.WorldRect.Max.Y - scrollView.Owner.WorldRect.Max.Y;
        IsFixed = beyondTop > 0;
        if (IsFixed)
        {
            Owner.WorldPosition -= new Vector2(0, beyondTop);
        }

        // Next to last among the content's children, or 0 when there are fewer than two.
        Owner.SiblingIndex = Math.Max(0, scrollView.Content.Children.Count - 2);
    }
}
