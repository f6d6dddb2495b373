using Quadrille.Game.Widgets;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>A grid of genres, difficulties or star groups.</summary>
public sealed class SearchGenreListView(RecyclingList scroller, Func<SceneObject> cellPrefab, float cellHeight)
    : Component
{
    public void SetViewData(IReadOnlyList<object> items) =>
        scroller.Load(UIItemView.Source(items, cellPrefab, cellHeight));

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    // The language may have changed while it was out of sight.
    protected override void OnEnable() => scroller.Refresh();
}
