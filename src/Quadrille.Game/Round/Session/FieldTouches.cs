using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Startup;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Session;

/// <summary>Finds the tile under each finger, and follows the fingers that hold one.</summary>
internal sealed class FieldTouches(GameController session)
{
    private const int UsualFingers = 16;

    private readonly Dictionary<int, NoteMulti> heldByFinger = new(UsualFingers);

    /// <summary>These screens stop the mouse and the fingers, but not the keys.</summary>
    private static bool IsFieldHidden =>
        LevelManager.Instance.IsLevelLoading || Engine.Scenes.IsLoaded(GameScenes.Splash);

    public void Read()
    {
        foreach (var touch in Engine.Input.Touches)
        {
            if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                OnHoldTouch(touch.Id);
                continue;
            }

            ResetTouch(touch.Id);
            if (touch.Phase == TouchPhase.Began && session.CanTouch && !Engine.Pointer.IsOverInterface(touch))
            {
                Tap(new TouchCover(touch.Id, touch.Phase, GetRootPositionHit(touch)), canGoWrong: CanGoWrong(touch));
            }
        }
    }

    /// <summary>For when touches will go unread, and with them the lifting of these fingers.</summary>
    public void ReleaseHolds()
    {
        foreach (var hold in heldByFinger.Values)
        {
            hold.OnKeepTouchEnd();
        }

        heldByFinger.Clear();
    }

    private Vector2 GetRootPositionHit(Touch touch) => touch.IsKey
        ? new Vector2(Field.CentreOf(touch.Column), KeyHeight(touch.Column))
        : session.FieldPointAt(touch.Position);

    /// <summary>A key chooses only the column. Its finger lands level with whatever is to be played next.</summary>
    private float KeyHeight(int column)
    {
        var next = session.IsTouch ? session.Tiles.FirstPlayable ?? session.Tiles.LowestCoin(column) : null;
        return Math.Clamp(next?.Centre.Y ?? Field.Line, Field.ScreenBottom, Field.ScreenTop);
    }

    /// <summary>
    /// Once every tile is played a key has only coins left to reach for, so a long hold that still stands beside them
    /// cannot make it wrong.
    /// </summary>
    private bool CanGoWrong(Touch touch) => !touch.IsKey || session.Tiles.FirstPlayable is not null;

    private void Tap(TouchCover touch, bool canGoWrong)
    {
        var world = session.Owner.ToWorld(touch.Position);
        var tile = session.Gameplay.IsPlaying ? TileAt(world) : TapWhileWaiting(world);
        if (!session.Gameplay.IsPlaying)
        {
            return;
        }

        if (tile is not null)
        {
            Play(tile, touch);
        }
        else if (canGoWrong && IsOnField(touch.Position) && session.Tiles.RowOfWrongTap(touch.Position) is { } row)
        {
            session.OnWrongTap(touch.Position, row);
        }
    }

    private static bool IsOnField(Vector2 point) => point.X is >= 0 and <= Display.Width && point.Y <= Field.ScreenTop;

    private static NoteSimple? TileAt(Vector2 world) =>
        Engine.Colliders.Cast(world, Layers.Mask(Field.TileLayer))?.Owner.Get<NoteSimple>();

    // The start-again tile lies exactly over another, so these two are asked directly and not through a ray.
    private NoteSimple? TapWhileWaiting(Vector2 world)
    {
        if (session.NoteStart.IsUnder(world) && !IsFieldHidden)
        {
            session.OnStartTapped();
            return session.NoteStart;
        }

        return session.StartAgain.IsUnder(world) ? session.OnStartAgainTapped() : null;
    }

    private void Play(NoteSimple tile, TouchCover touch)
    {
        if (tile is NoteBonus)
        {
            tile.Press(touch);
        }
        else if (session.IsTouch && tile.IsClickable && session.Tiles.CanTouchNote(tile))
        {
            tile.Press(touch);
            if (tile is NoteMulti hold)
            {
                heldByFinger[touch.FingerId] = hold;
            }
        }
    }

    private void OnHoldTouch(int finger)
    {
        if (heldByFinger.GetValueOrDefault(finger) is { IsMoveCompleted: false } hold)
        {
            hold.OnKeepTouch();
        }
        else
        {
            ResetTouch(finger);
        }
    }

    private void ResetTouch(int finger)
    {
        if (heldByFinger.Remove(finger, out var hold))
        {
            hold.OnKeepTouchEnd();
        }
    }
}
