using Quadrille.Game.Round.Rules;
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Round.Tiles;

/// <summary>A tile of half the height. Only a JSON tile list can ask for one.</summary>
public sealed class NoteShort : NoteSimple
{
    protected override Rect TouchArea =>
        Rect.Around(Owner.Rect.Centre, Owner.Size + new Vector2(0, Judgement.TouchMargin));
}
