using Quadrille.Game.Round;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Skins;

/// <summary>A strip that offers the themes during a song. The choice lasts for that song only.</summary>
public sealed class UISkinListView(RecyclingList scroller, SkinParams parameters) : Component
{
    /// <summary>Raised after the strip has been given its items.</summary>
    public event Action? OnItemsUpdated;

    public IReadOnlyList<ThemeData> Data
    {
        get;
        set
        {
            field = value;
            scroller.Load(new ListSource<ThemeData>(value, parameters.ItemPrefab, parameters.ItemSize, Bind));
            OnItemsUpdated?.Invoke();
        }
    } = [];

    public void OnClickSelectedItem(int skinId)
    {
        ThemeManager.SelectedSkinId = skinId;
        GamePlay.Instance?.LoadTheme(skinId);
        scroller.Refresh();
    }

    protected override void OnStart() => Data = ThemeDataManager.Instance.GetAllItem();

    private void Bind(SceneObject cell, ThemeData theme)
    {
        var holder = cell.Require<UISkinViewsHolder>();
        holder.ClickCallback = OnClickSelectedItem;
        holder.SetData(theme);
    }
}
