/*
 * Keeps the large preview on show, the selected theme and the two buttons in agreement. A jump
 * from code and a flick reported by UIFlickSnap both end in OnFlickSnapCellView, which writes the
 * selection to ThemeManager, has the strip redraw from it, and then sets the buttons. InitData has
 * to come before a jump, which is checked against the loaded entries.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Game.Widgets;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Themes;

/// <summary>The pager of large previews, with the button that makes the shown theme the one in use.</summary>
public sealed class UIThemeBigList(RecyclingList scroller, UIFlickSnap flickSnap, Func<SceneObject> cellLayout)
    : Component
{
    public const float CellSize = 998;

    private ThemeData[] data = [];
    private int shownIndex;
    private SceneObject playButton = null!;
    private SceneObject usedButton = null!;

    public UIThemeList? ThemeList { get; set; }

    public void InitData(IEnumerable<ThemeData> datas, int dataIndex = 0)
    {
        data = [.. datas];
        flickSnap.MaxDataElements = data.Length;
        scroller.Load(UIItemView.Source(data, cellLayout, CellSize));
        // Entry 0 gets no jump, so the selection and the buttons stay as they were until
        // JumpToIndex or a flick changes them.
        if (dataIndex > 0)
        {
            JumpToIndex(dataIndex);
        }
    }

    /// <summary>Shows an entry at once, if there is such an entry.</summary>
    public void JumpToIndex(int dataIndex)
    {
        if (data.ElementAtOrDefault(dataIndex) is not null)
        {
            scroller.JumpTo(dataIndex);
            OnFlickSnapCellView(dataIndex);
        }
    }

    /// <summary>
    /// An unknown id gives -1, which JumpToIndex ignores; of entries that share an id, the last is
    /// shown.
    /// </summary>
    public void JumpTo(int themeId) => JumpToIndex(Array.FindLastIndex(data, theme => theme.ID == themeId));

    protected override void OnCreate()
    {
        playButton = Owner.Part("PlayButton").OnClick(OnClickPlay);
        usedButton = Owner.Part("UsedButton");
        flickSnap.OnFlickSnapCallback = OnFlickSnapCellView;
    }

    private void OnFlickSnapCellView(int dataIndex)
    {
        shownIndex = dataIndex;
        // Written before UpdateSelect, which reads the selection from ThemeManager.
        ThemeManager.SelectedThemeId = data[dataIndex].ID;
        ThemeList?.UpdateSelect();
        usedButton.Active = data[dataIndex].ID == ThemeManager.UsedThemeId;
        playButton.Active = !usedButton.Active;
    }

    private void OnClickPlay()
    {
        if (data.ElementAtOrDefault(shownIndex) is not { } theme)
        {
            return;
        }

        ThemeManager.UsedThemeId = theme.ID;
        // Run again for the same entry, because the new UsedThemeId changes which button shows and
        // which strip cell bears the used mark.
        OnFlickSnapCellView(shownIndex);
        AnalyticHelper.FireEvent(Event_Type.click_skin_use, new() { ["id"] = theme.ID });
        AnalyticDataHelper.Track(EventName.click_use, new() { ["type"] = "free", ["skinId"] = theme.ID });
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.click_use);
    }
}
