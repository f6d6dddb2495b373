/*
 * Draws one theme entry from Data and the ids held by ThemeManager, and reports taps through a
 * callback. OnInit finds the parts that OnUpdate fills and marks, so it has to run first. The cell
 * keeps no selection of its own, so a change of either id shows only once the cell is updated
 * again.
 */
using Quadrille.Game.Localisation;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Themes;

/// <summary>A theme's small cell. Its layout may leave out the name and any of the marks.</summary>
public class UIThemeItem : UIItemView
{
    private Shape themeSprite = null!;
    private LocalizationText? textName;
    private SceneObject? selectedTag;
    private SceneObject? usedTag;

    /// <summary>Whether the cell is drawn larger while it is selected.</summary>
    public bool SelectedScale { get; set; }

    /// <summary>Called with the theme's id.</summary>
    public Action<int>? OnClickThemeItem { get; set; }

    protected virtual float Enlargement => 1.47f;

    protected virtual int SelectedId => ThemeManager.SelectedThemeId;

    protected virtual bool MarksUsedTheme => true;

    public override void OnUpdate()
    {
        // An id of 0 or less, such as the placeholder's -1000, counts as no theme, which hides the
        // picture and the name.
        var theme = Data is ThemeData { ID: > 0 } row ? row : null;
        themeSprite.Enabled = theme is not null;
        textName?.Owner.Active = theme is not null;
        if (theme is not null)
        {
            themeSprite.ShowCropped(SpriteManager.GetSprite(theme.ImageName));
            textName?.SetKey(theme.Name);
        }

        // Without a theme the left side is null, which equals no int, so such a cell is never
        // selected, whatever SelectedId holds.
        var isSelected = theme?.ID == SelectedId;
        selectedTag?.Active = isSelected;
        usedTag?.Active = MarksUsedTheme && theme?.ID == ThemeManager.UsedThemeId;
        Owner.Scale = new Vector2(isSelected && SelectedScale ? Enlargement : 1);
    }

    protected override void OnInit()
    {
        themeSprite = Owner.Part<Shape>("ThemeSprite");
        textName = Owner.FindDeep("TextName")?.Get<LocalizationText>();
        selectedTag = Owner.FindDeep("SelectedTag")?.Hidden();
        usedTag = Owner.FindDeep("UsedTag")?.Hidden();
        Owner.Part("Body").OnClick(OnClick);
    }

    private void OnClick()
    {
        // Ids are not filtered here: the placeholder reports its -1000, and the receiver decides
        // what to do with it.
        if (Data is ThemeData theme)
        {
            OnClickThemeItem?.Invoke(theme.ID);
        }
    }
}
