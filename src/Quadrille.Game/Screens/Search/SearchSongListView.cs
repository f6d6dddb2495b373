using Quadrille.Game.Tables;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>A section's strip of songs.</summary>
public sealed class SearchSongListView(RecyclingList scroller, Func<SceneObject> songPrefab, float cellWidth)
    : Component
{
    /// <summary>The kind of its section.</summary>
    public string ShowTitleType { get; set; } = "";

    /// <summary>Items that are no songs get no cell.</summary>
    public void SetViewData(IEnumerable<object> items) =>
        scroller.Load(new ListSource<SongData>([.. items.OfType<SongData>()], songPrefab, cellWidth, Bind));

    private void Bind(SceneObject cell, SongData song)
    {
        var holder = cell.Require<SongChildViewHolder>();
        holder.ParentType = ShowTitleType;
        holder.SetData(song);
    }
}
