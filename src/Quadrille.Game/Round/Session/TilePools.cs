using Quadrille.Game.Notes;
using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Themes;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Session;

/// <summary>The idle tiles of each kind: from the start, as many as the field can need at once.</summary>
internal sealed class TilePools
{
    private readonly ObjectPool simple;
    private readonly ObjectPool holds;
    private readonly ObjectPool shorts;
    private readonly ObjectPool bonuses;

    public TilePools(GameController session, TileSkin skin, SceneObject parent, IReadOnlyList<TileData> song)
    {
        var home = parent.AddChild(new SceneObject("Tiles"));
        simple = new ObjectPool(() => TileLayouts.Simple(session, skin), home);
        holds = new ObjectPool(() => TileLayouts.Hold(session, skin), home);
        shorts = new ObjectPool(() => TileLayouts.Short(session, skin), home);
        bonuses = new ObjectPool(() => TileLayouts.Bonus(session, skin), home);
        Fill(bonuses, BonusRows.Coins);
        foreach (var (pool, count) in song.CountBy(tile => PoolOf(tile.Type)))
        {
            Fill(pool, Math.Min(count, GamePlay.TilesAhead));
        }
    }

    public NoteSimple Pop(TileType type) => PoolOf(type).Take().Require<NoteSimple>();

    public NoteBonus PopBonus() => bonuses.Take().Require<NoteBonus>();

    private static void Fill(ObjectPool pool, int count)
    {
        pool.Fill(count);

        // The host studies each kind of component the first time that one runs, which should not be during the song.
        ObjectPool.Recycle(pool.Take());
    }

    private ObjectPool PoolOf(TileType type) => type switch
    {
        TileType.LongNote => holds,
        TileType.Short => shorts,
        _ => simple,
    };
}
