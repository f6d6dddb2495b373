/*
 * Assembles the objects that show a hit on the judgement line and hands them to the component that
 * animates them. The column flashes, the click glow and the dust are both children of the result
 * and arguments of that component.
 */
using Quadrille.Game.Round;
using Quadrille.Game.Themes;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Effects;

internal static class LineEffectLayout
{
    public static SceneObject Build(TileSkin skin)
    {
        var dust = new ParticleEmitter(skin.HitParticles);
        // Kept in column order, because EffectTouch looks a flash up by the tile's column index.
        SceneObject[] columns = [.. Enumerable.Range(0, Field.Columns).Select(column => ColumnFlash(skin, column))];
        // The glow must be added before EffectTouch is constructed, since that step assigns click.
        return new SceneObject("LineEffect") { SortingOrder = FieldOrder.Effects }
            .With(columns)
            .With(new SceneObject("Click").At(Display.Width / 2, Field.Line).Sized(2 * Display.Width, 150)
                .As(out var click)
                .With(new Image(skin.Glow) { IsAdditive = true, Color = Color.White.WithAlpha(0.5f) }))
            .With(dust, new EffectTouch(click, dust, columns));
    }

    /// <summary>
    /// Starts invisible, until a perfect hit raises its opacity.
    /// </summary>
    private static SceneObject ColumnFlash(TileSkin skin, int column) =>
        new SceneObject("Column") { Opacity = 0, SortingOrder = FieldOrder.Columns }
            .At(column * Field.TileWidth, Field.Line).Pivoted(0, 0).With(new Image(skin.ColumnFlash));
}
