using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round;

/// <summary>Shows a new player where to tap: all but one object is darkened, and a hand points at it.</summary>
public sealed class GameGuide(SceneObject noteHand) : Component
{
    private SceneObject? target;
    private int? savedLayer;

    /// <summary>Null while no level is loaded.</summary>
    public static GameGuide? Instance => GameController.Instance?.Guide;

    public bool IsShow => Owner.Active;

    /// <summary>Lifts the object to the layer that the guide's own camera draws over the dark.</summary>
    public void ShowGuide(SceneObject shown)
    {
        HideGuide();
        (target, savedLayer, shown.Layer) = (shown, shown.Layer, Field.GuideLayer);
        noteHand.Position = shown.Position;
        Owner.Active = true;
    }

    public void HideGuide()
    {
        Owner.Active = false;
        target?.Layer = savedLayer;
        target = null;
    }
}
