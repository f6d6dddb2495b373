using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host;
using Quadrille.Host.Input;

namespace Quadrille.Tests.Game.Round;

/// <summary>The whole game at the start tile of a fixture's song. It fails a test that has logged an error.</summary>
internal sealed class SongRun : IDisposable
{
    private readonly SongFixture song;
    private int lastFinger = Touch.MouseId;

    public SongRun(string chart, Action? prepare = null)
        : this(SongFixture.Of(chart), prepare)
    {
    }

    public SongRun(SongFixture song, Action? prepare = null)
    {
        this.song = song;
        Game = GameRun.Start(song.NewPlayer.Having(() => prepare?.Invoke()));
    }

    public static int Score => Counter.GetQuantity(Counter.KeyScore);

    public static int Played => Counter.GetQuantity(Counter.KeyProgress);

    public static int Hearts
    {
        get => Counter.GetQuantity(Counter.KeyHeart);
        set => Counter.SetCount(Counter.KeyHeart, value);
    }

    public static NoteSimple NextTile => PlayingSteps.Session.Tiles.FirstPlayable!;

    public static GameState State => PlayingSteps.Round.CurrentState;

    public GameRun Game { get; }

    public static Vector2 ScreenPoint(int column, float y) => new(Field.CentreOf(column), y - Field.ScreenBottom);

    /// <summary>Waits until the next tile's lower edge has come down to a height, and gives that tile.</summary>
    public NoteSimple AwaitTile(float y = 0)
    {
        var tile = NextTile;
        Game.WaitUntil(() => tile.Y <= y, "the tile");
        return tile;
    }

    public void KeyDown(Key key)
    {
        Engine.Input.Queue.PressKey(key);
        Game.Step();
    }

    /// <summary>
    /// Puts a finger down for the next frame: the column's key (the height is then the game's), the mouse, or each time
    /// a new finger of a touch screen.
    /// </summary>
    /// <returns>The finger, for <see cref="Up"/>.</returns>
    public int Down(string device, int column, float y)
    {
        var finger = device switch
        {
            "key" => column,
            "mouse" => Touch.MouseId,
            "touch" => ++lastFinger,
            _ => throw new ArgumentOutOfRangeException(nameof(device), device, "A key, the mouse or a touch."),
        };
        if (finger < Touch.MouseId)
        {
            Engine.Input.Queue.PressKey((Key)column);
        }
        else
        {
            Engine.Input.Queue.Press(finger, ScreenPoint(column, y));
        }

        return finger;
    }

    public static void Up(int finger)
    {
        if (finger < Touch.MouseId)
        {
            Engine.Input.Queue.ReleaseKey((Key)finger);
        }
        else
        {
            Engine.Input.Queue.Release(finger, Vector2.Zero);
        }
    }

    public void Dispose()
    {
        var errors = Game.Errors.ToList();
        Game.Dispose();
        song.Dispose();
        Assert.Empty(errors);
    }
}
