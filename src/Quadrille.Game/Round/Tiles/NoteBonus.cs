using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Tiles;

/// <summary>A coin of the rows after a song. It may be taken in any order, or left.</summary>
public sealed class NoteBonus : NoteSimple
{
    public required SceneObject Coin { get; init; }

    public BonusType BonusType { get; private set; }

    protected override Rect TouchArea => Rect.Around(Field.TileCentre, new Vector2(Field.TileWidth, Field.RowHeight));

    public void Setup(int column, float y, BonusType type)
    {
        BonusType = type;
        Coin.Active = true;
        Place(column, y);
    }

    protected override void OnPressed(TouchCover? touch)
    {
        Coin.Active = false;
        Session.Gameplay.ProcessBonusTile(this);
        EffectWhenFinish();
    }
}
