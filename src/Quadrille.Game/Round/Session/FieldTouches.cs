using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Startup;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Session;

/// <summary>
/// Finds the tile under each finger, and follows the fingers that hold one. The presses of a frame meet the field as
/// the frame found it, so that the order in which they are read changes nothing.
/// </summary>
internal sealed class FieldTouches(GameController session)
{
    private const int UsualFingers = 16;

    /// <summary>Every finger that holds a hold. One hold may have several.</summary>
    private readonly Dictionary<int, NoteMulti> heldByFinger = new(UsualFingers);

    /// <summary>The presses of this frame that have not yet found what they do.</summary>
    private readonly List<Touch> presses = new(UsualFingers);

    /// <summary>For each column, what its key reaches for: its lowest tile still to be played, or its lowest coin.</summary>
    private readonly NoteSimple?[] aims = new NoteSimple?[Field.Columns];

    /// <summary>The lowest tile still to be played as the frame began. A key that plays nothing lands level with it.</summary>
    private NoteSimple? lowest;

    /// <summary>The run was going as the frame began, with a tile left to play.</summary>
    private bool canGoWrong;

    /// <summary>These screens stop the mouse and the fingers, but not the keys.</summary>
    private static bool IsFieldHidden => LevelManager.Instance.IsLevelLoading || SplashScene.IsCovering;

    public void Read()
    {
        presses.Clear();
        foreach (var touch in Engine.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                // A finger that begins again lifted while touches went unread.
                Lift(touch.Id, isCancelled: false);
                if (touch.IsHeldThrough)
                {
                    CarryOn(touch);
                }
                else if (!Engine.Pointer.IsOverInterface(touch))
                {
                    presses.Add(touch);
                }
            }
        }

        JudgePresses();

        // After the presses, so that a finger that lands on a hold as another leaves it carries the hold on.
        foreach (var touch in Engine.Input.Touches)
        {
            if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                OnHoldTouch(touch.Id);
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                Lift(touch.Id, touch.IsCancelled);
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
        var tiles = session.Tiles.Active;
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles[i] is NoteMulti { IsParked: true } parked)
            {
                parked.OnKeepTouchEnd();
            }
        }
    }

    /// <summary>
    /// For a pause, which lets go of every finger, often in frames that the field does not see: what they hold waits
    /// for a finger to be back on it.
    /// </summary>
    public void ParkHolds()
    {
        foreach (var hold in heldByFinger.Values)
        {
            LetGo(hold, isCancelled: true);
        }

        heldByFinger.Clear();
    }

    /// <summary>
    /// What stayed down through a pause was no press of the player's once play went on: it may only take up again the
    /// hold that the pause parked under it.
    /// </summary>
    private void CarryOn(Touch touch)
    {
        var point = touch.IsKey ? OnLine(touch.Column) : session.FieldPointAt(touch.Position);
        if (session.IsTouch && HoldUnder(touch, point) is { } hold)
        {
            TakeHold(touch.Id, hold, point);
        }
    }

    private static bool IsOnField(Vector2 point) => point.X is >= 0 and <= Display.Width && point.Y <= Field.ScreenTop;

    private static float OnScreen(float y) => Math.Clamp(y, Field.ScreenBottom, Field.ScreenTop);

    private static Vector2 OnLine(int column) => new(Field.CentreOf(column), Field.Line);

    /// <summary>
    /// Plays first what the presses reach, then lets those that played nothing take a hold up or go wrong. A press may
    /// reach a tile only once others of its frame have played the tiles before it, as after a hitch.
    /// </summary>
    private void JudgePresses()
    {
        if (presses.Count == 0)
        {
            return;
        }

        var wasPlaying = session.Gameplay.IsPlaying;
        if (!wasPlaying)
        {
            TapWaitingTile();
        }

        // Until the start or start-again tile is tapped, the song's tiles do not answer.
        if (!session.IsTouch)
        {
            return;
        }

        TakeStock(wasPlaying);
        TakeHoldsOfKeys();
        while (session.Gameplay.IsPlaying && PlayOne())
        {
        }

        foreach (var press in presses)
        {
            if (!session.CanTouch)
            {
                return;
            }

            Settle(press);
        }
    }

    // The start-again tile lies exactly over another, so these two are asked directly and not through a ray.
    private void TapWaitingTile()
    {
        for (var i = 0; i < presses.Count; i++)
        {
            var press = presses[i];
            var point = press.IsKey ? OnLine(press.Column) : session.FieldPointAt(press.Position);
            var world = session.Owner.ToWorld(point);
            if (session.NoteStart.IsUnder(world) && !IsFieldHidden)
            {
                presses.RemoveAt(i);
                session.OnStartTapped();
                return;
            }

            if (session.StartAgain.IsUnder(world))
            {
                presses.RemoveAt(i);
                if (session.OnStartAgainTapped() is { } tile && CanPlay(tile))
                {
                    Play(tile, press, point);
                }

                return;
            }
        }
    }

    private void TakeStock(bool wasPlaying)
    {
        lowest = session.Tiles.FirstPlayable;
        canGoWrong = wasPlaying && lowest is not null;
        for (var column = 0; column < Field.Columns; column++)
        {
            aims[column] = lowest is null ? session.Tiles.LowestCoin(column) : session.Tiles.LowestUnplayed(column);
        }
    }

    /// <summary>A key's own hold comes before any tile of its column, while it goes on or waits to.</summary>
    private void TakeHoldsOfKeys()
    {
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            if (presses[i] is { IsKey: true } press && HoldUnder(press, default) is { } hold)
            {
                presses.RemoveAt(i);
                TakeHold(press.Id, hold, OnLine(press.Column));
            }
        }
    }

    private bool PlayOne()
    {
        for (var i = 0; i < presses.Count; i++)
        {
            var press = presses[i];
            if (AimOf(press) is { } point && TileAt(point) is { } tile && CanPlay(tile))
            {
                presses.RemoveAt(i);
                Play(tile, press, point);
                return true;
            }
        }

        return false;
    }

    /// <summary>A key chooses only the column, and reaches for the tile of that column that is to be played next.</summary>
    private Vector2? AimOf(Touch press) => press.IsKey
        ? aims[press.Column] is { } aim ? new Vector2(Field.CentreOf(press.Column), OnScreen(aim.Centre.Y)) : null
        : session.FieldPointAt(press.Position);

    /// <summary>
    /// A press that has played nothing may take a hold up. Otherwise it is wrong beside a tile, but a key never where a
    /// finger on its column's line would touch a tile that it has played.
    /// </summary>
    private void Settle(Touch press)
    {
        var point = press.IsKey
            ? new Vector2(Field.CentreOf(press.Column), OnScreen(lowest?.Centre.Y ?? Field.Line))
            : session.FieldPointAt(press.Position);
        if (HoldUnder(press, point) is { } hold)
        {
            TakeHold(press.Id, hold, press.IsKey ? OnLine(press.Column) : point);
        }
        else if (canGoWrong && !(press.IsKey && session.Tiles.PlayedOnLine(press.Column) is not null)
            && TileAt(point) is null && IsOnField(point) && session.Tiles.RowOfWrongTap(point) is { } row)
        {
            session.OnWrongTap(point, row);
        }
    }

    private NoteSimple? TileAt(Vector2 point) =>
        Engine.Colliders.Cast(session.Owner.ToWorld(point), Layers.Mask(Field.TileLayer))?.Owner.Get<NoteSimple>();

    private bool CanPlay(NoteSimple tile) =>
        tile.IsClickable && (tile is NoteBonus || session.Tiles.CanTouchNote(tile));

    private void Play(NoteSimple tile, Touch press, Vector2 point)
    {
        tile.Press(new TouchCover(press.Id, press.Phase, point));
        if (tile is NoteMulti hold)
        {
            heldByFinger[press.Id] = hold;
        }
    }

    /// <summary>
    /// A hold that a finger holds, or that the focus parked: a key's is in its column until its top passes the line, a
    /// finger's is the one it lands on.
    /// </summary>
    private NoteMulti? HoldUnder(Touch press, Vector2 point)
    {
        var tiles = session.Tiles.Active;
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles[i] is NoteMulti { IsMoveCompleted: false } hold && (hold.IsParked || IsHeld(hold))
                && (press.IsKey ? hold.IndexColumn == press.Column && hold.Top > Field.Line : hold.Covers(point)))
            {
                return hold;
            }
        }

        return null;
    }

    private void TakeHold(int finger, NoteMulti hold, Vector2 point)
    {
        if (hold.IsParked)
        {
            hold.TakeUp(point);
        }

        heldByFinger[finger] = hold;
    }

    private void OnHoldTouch(int finger)
    {
        if (heldByFinger.GetValueOrDefault(finger) is { IsMoveCompleted: false } hold)
        {
            hold.OnKeepTouch();
        }
        else
        {
            Lift(finger, isCancelled: false);
        }
    }

    /// <summary>
    /// A hold ends with the last finger that holds it, unless a pause took that finger, or the player lifted it while
    /// play is paused: then it waits, as every pause leaves it.
    /// </summary>
    private void Lift(int finger, bool isCancelled)
    {
        if (heldByFinger.Remove(finger, out var hold) && !IsHeld(hold))
        {
            LetGo(hold, isCancelled || session.Gameplay.CurrentState == GameState.Paused);
        }
    }

    /// <summary>A hold that is full is over; one that a pause took waits for a finger.</summary>
    private static void LetGo(NoteMulti hold, bool isCancelled)
    {
        if (isCancelled && !hold.IsMoveCompleted)
        {
            hold.Park();
        }
        else
        {
            hold.OnKeepTouchEnd();
        }
    }

    private bool IsHeld(NoteMulti hold)
    {
        foreach (var held in heldByFinger.Values)
        {
            if (held == hold)
            {
                return true;
            }
        }

        return false;
    }
}
