using Quadrille.Game.Core;
using Quadrille.Game.Notes;
using Quadrille.Game.Round.Rules;
using Quadrille.Game.Sound;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Round.Tiles;

/// <summary>A plain tile, and the base of every other kind. Its object stands at its lower left corner.</summary>
public class NoteSimple : Component
{
    private const float PlayedOpacity = 0.2f;
    private const float BlinkOpacity = 0.1f;
    private const float BlinkSeconds = 0.2f;
    private const int Blinks = 3;

    private static readonly TileData NoData = new();

    public required GameController Session { get; init; }

    /// <summary>Everything of the tile that fades once it is played.</summary>
    public required SceneObject Face { get; init; }

    public required BoxCollider Box { get; init; }

    /// <summary>Shown over the face while a missed tile blinks.</summary>
    public SceneObject? MissFace { get; init; }

    /// <summary>Shows the tile's tick, for whoever is testing a note file.</summary>
    public Label? DebugText { get; init; }

    public TileData Data { get; private set; } = NoData;

    public int TileIndex { get; private set; }

    public int IndexColumn { get; private set; }

    /// <summary>A tap would play it.</summary>
    public bool IsClickable { get; private set; }

    /// <summary>It has been played, and cannot be missed.</summary>
    public bool IsFinish { get; private set; }

    public float Y => Owner.Position.Y;

    public float Height => Owner.Size.Y;

    public float Top => Y + Height;

    /// <summary>The point by which it is judged.</summary>
    public Vector2 Centre => Owner.Position + Field.TileCentre;

    /// <summary>Whether a point of the field lies on the tile, or in the area around its head that takes a tap.</summary>
    public bool Covers(Vector2 point) =>
        new Rect(Owner.Position, Owner.Position + Owner.Size).Contains(point)
        || new Rect(Owner.Position + Box.Box.Min, Owner.Position + Box.Box.Max).Contains(point);

    /// <summary>The distance from the line against which a hit is measured.</summary>
    public virtual float DistanceAcceptPass => Field.TileHeight;

    protected virtual Rect TouchArea => Judgement.TouchArea(Session.Gameplay.SpeedRatio, growthLimit: 210);

    public virtual void Setup(TilePlace place)
    {
        (Data, TileIndex) = (place.Data, place.Index);
        DebugText?.SetNumber((long)Data.TimeAppearInTicks);
        Place(place.Column, place.Y);
    }

    /// <param name="touch">Null when a heart or auto-play plays the tile.</param>
    public void Press(TouchCover? touch)
    {
        if (IsClickable)
        {
            (IsClickable, IsFinish) = (false, true);
            OnPressed(touch);
        }
    }

    public virtual void Fall(float distance) => Owner.Position -= new Vector2(0, distance);

    public void EffectDieByMissing()
    {
        Blink(Face, after: () => Face.Opacity = 1);
        if (MissFace is { } miss)
        {
            miss.Active = true;
            Blink(miss, after: () => miss.Active = false);
        }
    }

    protected void Place(int column, float y)
    {
        (IndexColumn, IsClickable, IsFinish) = (column, true, false);
        Owner.Position = new Vector2(column * Field.TileWidth, y);
        Box.Box = TouchArea;
        Face.StopTweens().Opacity = 1;
        MissFace?.StopTweens().Hidden();
    }

    protected virtual void OnPressed(TouchCover? touch)
    {
        Score();
        EffectWhenFinish();
    }

    protected virtual void EffectWhenFinish() => Face.Opacity = PlayedOpacity;

    protected void Score()
    {
        Session.OnPressNote(this);
        Vibration.Vibrate(GSetting.VibrateTime);
    }

    private static void Blink(SceneObject target, Action after)
    {
        var blink = target.StopTweens().Animate();
        for (var i = 0; i < Blinks; i++)
        {
            blink.Then(() => target.Opacity = 1).FadeTo(BlinkOpacity, BlinkSeconds);
        }

        blink.Then(after);
    }
}
