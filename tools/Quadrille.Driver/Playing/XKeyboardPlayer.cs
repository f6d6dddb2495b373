using System.Diagnostics;
using System.Globalization;
using Quadrille.Game.Notes;
using Quadrille.Game.Round;
using Quadrille.Game.Startup;
using Quadrille.Host;

namespace Quadrille.Driver.Playing;

/// <summary>Plays by ear with key presses that travel through the X server, made by <c>xdotool</c>.</summary>
internal sealed class XKeyboardPlayer
{
    private const string ColumnKeys = "dfjk";
    private const double TapSeconds = 0.05;

    /// <summary>About as long as the tool takes to start.</summary>
    private const double HeadStartSeconds = 0.02;

    private const double SecondsBetweenStarts = 1;

    private int nextTile;
    private double nextStartAt;

    public int Presses { get; private set; }

    /// <summary>Presses of the start and start-again tiles.</summary>
    public int Starts { get; private set; }

    public int Stars { get; private set; }

    /// <summary>Call it after every frame.</summary>
    public void Act()
    {
        if (GameController.Instance is not { } session || Engine.Scenes.IsLoaded(GameScenes.Splash))
        {
            return;
        }

        Stars = session.Gameplay.CurrentNumStar;
        if (session.Gameplay.IsPlaying)
        {
            PressDueTiles(session);
        }
        else if (PlayingSteps.WaitingColumn is { } column && Engine.Time.RealNow >= nextStartAt)
        {
            nextStartAt = Engine.Time.RealNow + SecondsBetweenStarts;

            // The press that starts again also plays the tile beneath.
            nextTile = session.StartAgain.Owner.Active ? session.Tiles.ResumeTile?.TileIndex + 1 ?? 0 : 0;
            Starts++;
            Hold(column, TapSeconds);
        }
    }

    private static void Hold(int column, double seconds)
    {
        var key = ColumnKeys[column];
        var script = string.Create(CultureInfo.InvariantCulture, $"keydown {key} sleep {seconds:F3} keyup {key}");
        Process.Start("xdotool", script).Dispose();
    }

    private void PressDueTiles(GameController session)
    {
        foreach (var tile in session.Tiles.Active)
        {
            if (tile.TileIndex >= nextTile && tile.Data.TimeAppear <= Hearing.SongTime + HeadStartSeconds)
            {
                var isHold = tile.Data.Type == TileType.LongNote;
                Hold(tile.IndexColumn, isHold ? tile.Data.Duration - 2 * TapSeconds : TapSeconds);
                nextTile = tile.TileIndex + 1;
                Presses++;
            }
        }
    }
}
