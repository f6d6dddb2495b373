/*
 * A hit restarts the flash by setting its age to 0, and a perfect one also sets its column to full
 * opacity. Each tick then ages the flash and fades the columns, so a new hit simply overrides what
 * is left of the last.
 */
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Effects;

/// <summary>Flashes the judgement line at a hit. A perfect one also lights its column and throws dust.</summary>
public sealed class EffectTouch(SceneObject click, ParticleEmitter dust, SceneObject[] columns) : EffectBase
{
    private const float ClickSeconds = 0.5f;
    private const float ColumnSeconds = 0.3f;

    /// <summary>
    /// Starts at its end, so that creation poses the flash as hidden.
    /// </summary>
    private float clickAge = ClickSeconds;

    /// <param name="hasStar">The dust is held back until the run's first star.</param>
    public void ShowEffect(HitPrecision precision, NoteSimple tile, bool hasStar)
    {
        ShowClick(age: 0);
        if (precision != HitPrecision.PERFECT)
        {
            return;
        }

        if (hasStar)
        {
            dust.Burst(tile.Centre with { Y = Field.Line });
        }

        // A NoteMulti lights no column, though it still gets the flash and the dust.
        if (tile is not NoteMulti)
        {
            columns[tile.IndexColumn].Opacity = 1;
        }
    }

    protected override void OnCreate() => ShowClick(clickAge);

    protected override void OnTick()
    {
        ShowClick(clickAge + Engine.Time.Delta);
        foreach (var column in columns)
        {
            // Linear: a tick of 0.03 s takes off a tenth.
            column.Opacity = Math.Max(0, column.Opacity - Engine.Time.Delta / ColumnSeconds);
        }
    }

    private void ShowClick(float age)
    {
        clickAge = Math.Min(age, ClickSeconds);
        // Only the height shrinks, quickly at first: after 0.25 s it is down to a quarter.
        click.Scale = new Vector2(1, 1 - Ease.OutQuad.Apply(clickAge / ClickSeconds));
        click.Opacity = clickAge < ClickSeconds ? 1 : 0;
    }
}
