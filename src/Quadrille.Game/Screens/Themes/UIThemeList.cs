/*
 * Shows the themes as small cells and passes taps on to the pager, without setting the selection
 * itself. The pager's JumpTo stores the selected id and then calls UpdateSelect here, so a tap and
 * a flick move the strip by the same path. InitData has to run before the pager's first jump, or
 * UpdateSelect has no entry to centre.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Themes;

/// <summary>The strip of small theme cells. A tap brings a theme into the pager.</summary>
public sealed class UIThemeList(RecyclingList scroller, Func<SceneObject> cellLayout) : Component
{
    private const float CellSize = 340;
    private const float FollowSeconds = 0.3f;

    private ThemeData[] data = [];

    public UIThemeBigList? BigThemeList { get; set; }

    public void InitData(IEnumerable<ThemeData> datas, int dataIndex = 0)
    {
        data = [.. datas];
        scroller.Load(new ListSource<ThemeData>(data, cellLayout, CellSize, Bind));
        scroller.JumpTo(dataIndex);
    }

    /// <summary>Redraws the cells and centres the selected one, or its mark would move out of sight.</summary>
    public void UpdateSelect()
    {
        scroller.Refresh();
        var index = Array.FindIndex(data, theme => theme.ID == ThemeManager.SelectedThemeId);
        // The centre of the selected cell: index 2 gives 2.5 * 340 = 850 past the left padding.
        // Half the window is then taken off to get the offset to scroll to.
        var middle = scroller.Padding.Left + (index + 0.5f) * CellSize;
        // While the scroller has no cells, the move takes no time instead of gliding.
        scroller.ScrollTo(middle - scroller.WindowLength / 2, scroller.Cells.Any() ? FollowSeconds : 0);
    }

    public void OnClickThemeItem(int themeId)
    {
        // The placeholder's negative id leads to the hint, and its tap is still reported below.
        if (themeId > 0 && BigThemeList is not null)
        {
            BigThemeList.JumpTo(themeId);
        }
        else
        {
            HintBoxWnd.Show(LanguageManager.GetString("coming_soon"));
        }

        AnalyticHelper.FireEvent(Event_Type.click_skin_select, new() { ["id"] = themeId });
    }

    private void Bind(SceneObject cell, ThemeData theme)
    {
        var item = cell.Require<UIThemeItem>();
        (item.OnClickThemeItem, item.SelectedScale) = (OnClickThemeItem, true);
        item.SetData(theme);
    }
}
