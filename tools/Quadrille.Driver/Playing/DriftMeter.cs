using Quadrille.Game.Round;

namespace Quadrille.Driver.Playing;

/// <summary>Measures, as each tile reaches its place, how far that moment is from the sounding of its note.</summary>
public sealed class DriftMeter
{
    private readonly float[] lastSeenAt = new float[GamePlay.Instance?.ListTilesData.Count ?? 0];

    public double LargestMilliseconds { get; private set; }

    public int TilesMeasured { get; private set; }

    /// <summary>Call it after every frame. A tile that passed its place in a long frame was never seen there.</summary>
    public void Look(bool wasHitch = false)
    {
        if (GameController.Instance is not { Gameplay: { IsPlaying: true } round, Tiles.Active: var tiles })
        {
            return;
        }

        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            if (tile.Y <= 0 && lastSeenAt[tile.TileIndex] > 0 && !wasHitch)
            {
                var arrival = Hearing.SongTime + tile.Y / round.CurrentRunSpeed;
                LargestMilliseconds = Math.Max(LargestMilliseconds, Math.Abs(arrival - tile.Data.TimeAppear) * 1000);
                TilesMeasured++;
            }

            lastSeenAt[tile.TileIndex] = tile.Y;
        }
    }
}
