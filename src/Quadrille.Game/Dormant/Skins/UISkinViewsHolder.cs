using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Skins;

/// <summary>One cell of a <see cref="UISkinListView"/>.</summary>
public sealed class UISkinViewsHolder : UIItemView
{
    private Image themeSprite = null!;
    private Visual selectedTag = null!;

    /// <summary>Called with the theme's id.</summary>
    public Action<int>? ClickCallback { get; set; }

    private int ThemeId => (Data as ThemeData)?.ID ?? 0;

    public override void OnUpdate()
    {
        themeSprite.Sprite = Data is ThemeData { ID: > 0 } theme ? SpriteManager.GetSprite(theme.ImageName) : null;
        themeSprite.Enabled = ThemeId > 0;
        selectedTag.Enabled = ThemeId == ThemeManager.SelectedSkinId;
    }

    protected override void OnInit()
    {
        themeSprite = Owner.Part<Image>("Anchors/skinImage");
        selectedTag = Owner.Part<Visual>("Anchors/select");

        // Every theme may be tried, and the one in use gets no mark here.
        Owner.Part<Visual>("Anchors/unlock").Enabled = false;
        Owner.Part<Visual>("Anchors/selectUse").Enabled = false;
        Owner.OnClick(() => ClickCallback?.Invoke(ThemeId));
    }
}
