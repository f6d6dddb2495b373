/*
 * Keeps a pool of glows for held tiles: a touch-down takes the glow already on that tile, else an
 * idle one, else a new one, and a touch-up frees it.
 */
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Tiles;

/// <summary>Lends a glow to each tile that is being held.</summary>
public sealed class NoteTouchEffectManagement
{
    private readonly List<NoteTouchEffect> effects = [];
    private readonly Func<SceneObject> layout;
    private readonly SceneObject parent;

    public NoteTouchEffectManagement(Func<SceneObject> layout, SceneObject parent)
    {
        (this.layout, this.parent) = (layout, parent);
        while (effects.Count < Field.Columns)
        {
            Make();
        }
    }

    /// <summary>
    /// A repeated touch-down on a tile reuses its glow, so the single match that OnTouchUp releases
    /// is the only one.
    /// </summary>
    public void OnTouchDown(NoteMulti tile, Vector2 point) =>
        (EffectOn(tile) ?? EffectOn(null) ?? Make()).OnTouchDown(tile, point);

    public void OnTouchUp(NoteMulti tile) => EffectOn(tile)?.OnTouchUp();

    /// <summary>
    /// Null finds an idle effect, because OnTouchUp sets Tile to null.
    /// </summary>
    private NoteTouchEffect? EffectOn(NoteMulti? tile)
    {
        foreach (var effect in effects)
        {
            if (effect.Tile == tile)
            {
                return effect;
            }
        }

        return null;
    }

    private NoteTouchEffect Make()
    {
        effects.Add(parent.AddChild(layout()).Require<NoteTouchEffect>());
        return effects[^1];
    }
}
