/*
 * Carries one level's colours as a single value, which GameColorManager holds and replaces whole
 * in ChangeGameColors. A colour that is not set at creation is white, so a partly filled record
 * can be used. The properties are init-only, so a change of look takes a new record, passed to
 * ChangeGameColors for its listeners to be told.
 */
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.Levels;

/// <summary>The colours of one level's look.</summary>
public sealed record LevelColorInfo
{
    public Color DefaultColor { get; init; } = Color.White;

    public Color EnabledColor { get; init; } = Color.White;

    public Color DisabledColor { get; init; } = Color.White;

    public Color LevelSceneElementMainColor { get; init; } = Color.White;

    public Color BgColors { get; init; } = Color.White;

    public Color GradientBg0 { get; init; } = Color.White;

    public Color GradientBg1 { get; init; } = Color.White;

    public Color GuiColorPathMarkerText { get; init; } = Color.White;

    public Color GuiColorPathMarkerBg { get; init; } = Color.White;

    public Color GuiColor { get; init; } = Color.White;

    public Color GuiHiscoreColor { get; init; } = Color.White;

    public Color GuiLevelListDarkColor { get; init; } = Color.White;

    public Color GradientLevelList0 { get; init; } = Color.White;

    public Color GradientLevelList1 { get; init; } = Color.White;

    public Color AmbientColor { get; init; } = Color.White;

    public Color FogColor { get; init; } = Color.White;
}
