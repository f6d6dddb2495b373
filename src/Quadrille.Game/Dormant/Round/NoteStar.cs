using Quadrille.Game.Round;
using Quadrille.Game.Round.Rules;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Round;

/// <summary>A plain tile that can wear a star until it is played. No pool makes one.</summary>
public sealed class NoteStar : NoteSimple
{
    public required SceneObject Star { get; init; }

    public void ShowStar(bool show) => Star.Active = show;

    public override void Setup(TilePlace place)
    {
        base.Setup(place);
        ShowStar(false);
    }

    protected override void OnPressed(TouchCover? touch)
    {
        ShowStar(false);
        base.OnPressed(touch);
    }
}
