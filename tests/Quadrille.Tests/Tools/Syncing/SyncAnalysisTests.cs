/*
 * Checks the measuring of sound against picture on recordings made by calculation, where the true
 * offset is known. SyntheticSong yields two accounts of one performance: Performance is what the
 * game says it did, and Recording is what was seen and heard, each with its own delay.
 * SongAnalysis compares the two and must give back the difference of the delays. ReferenceAnalysis
 * is tested apart, on plain clicks with a falling edge. Both kinds of recording are built from the
 * same helpers for frames, colours and packets, and the random numbers are seeded, so each run
 * gets the same data.
 */
using Quadrille.Driver.Syncing;
using Quadrille.Game.Round;

namespace Quadrille.Tests.Tools.Syncing;

public class SyncAnalysisTests
{
    private const int Rate = 44100;
    /// <summary>
    /// Seconds on a wall clock. At this size a double still resolves less than a microsecond, while
    /// a float would step by 128 seconds, so wall times must stay double.
    /// </summary>
    private const double Start = 1_800_000_000;
    private const float Speed = 1000;
    private static readonly byte[] TileColour = [Geometry.TileRed, Geometry.TileGreen, Geometry.TileBlue];
    private static readonly byte[] Scenery = [150, 40, 120];
    private const int PacketSamples = 256;

    /// <summary>Far finer than the recorder's own error, which the reference cancels.</summary>
    private const double Tolerance = 0.0003;

    /// <summary>
    /// The result is the sound's delay less the picture's: in the last case 0.005 - 0.0037 =
    /// 0.0013.
    /// </summary>
    [Theory]
    [InlineData(0.012, 0)]
    [InlineData(-0.0283, 0)]
    [InlineData(0.005, 0.0037)]
    public void TheSoundsLeadOrLagOverThePictureComesOutAsItWas(double soundLate, double pictureLate)
    {
        var song = new SyntheticSong(soundLate, pictureLate);

        var figures = SongAnalysis.Measure(song.Performance, song.Recording);

        Assert.Equal(song.Tiles.Count, figures.Offsets.Count);
        Assert.All(figures.Offsets, tile => Assert.Equal(soundLate - pictureLate, tile.Offset, Tolerance));
        Assert.Equal(0, figures.UnlikeWindows);
    }

    [Theory]
    [InlineData(0.025, 0)]
    [InlineData(0, 0.03)]
    public void ASilenceOrAJumpInTheSoundCountsAsUnlike(double silence, double jump)
    {
        var song = new SyntheticSong(0.01, 0)
        {
            SilenceAt = 4.5,
            SilenceSeconds = silence,
            JumpAt = 6.5,
            JumpSeconds = jump,
        };

        var figures = SongAnalysis.Measure(song.Performance, song.Recording);

        // A jump breaks at least one window, and at most the rest of the stretch by which the sound is placed.
        var broken = Math.Max(silence / SongAnalysis.WindowSeconds, jump > 0 ? 1 : 0);
        Assert.InRange(figures.UnlikeWindows, Math.Floor(broken), Math.Ceiling(broken) + 6);
        // Few unlike windows would mean little if few had been compared.
        Assert.True(figures.Windows > 300);
    }

    [Fact]
    public void APauseBreaksNoWindowAndMovesNoTile()
    {
        // The song stops halfway between the tiles at 4.5 and 5.0. Up to two tiles may go
        // unmeasured, but those that are measured must keep their offset.
        var song = new SyntheticSong(0.01, 0) { PauseAt = 4.75, PauseSeconds = 1 };

        var figures = SongAnalysis.Measure(song.Performance, song.Recording);

        Assert.InRange(figures.Offsets.Count, song.Tiles.Count - 2, song.Tiles.Count);
        Assert.All(figures.Offsets, tile => Assert.Equal(0.01, tile.Offset, Tolerance));
        Assert.Equal(0, figures.UnlikeWindows);
        Assert.True(figures.Windows > 300);
    }

    [Fact]
    public void TheReferenceGivesTheRecordersOwnLeadOfSoundOverPicture()
    {
        const double chain = -0.0074;
        var clicks = new[] { 2.0, 3.0, 4.0 };
        var frames = FrameTimes(Start, Start + 5);
        var colours = Sceneries(frames.Length);
        for (var frame = 0; frame < frames.Length; frame++)
        {
            // Time left until the next click. After the last click none is left, and 9 seconds
            // puts the edge far above the place row.
            var untilClick = clicks.Select(click => Start + click - frames[frame])
                .Where(left => left >= 0).DefaultIfEmpty(9).Min();
            // The edge comes down at a steady speed and reaches PlaceRow just as the click is due,
            // while the sound below is put 7.4 ms earlier.
            PaintEdge(colours, frame, 0, Geometry.PlaceRow - (untilClick * Geometry.PixelsPerSecond));
        }

        var sound = new float[6 * Rate];
        foreach (var click in clicks)
        {
            // Rounding to a whole sample is off by at most about 11 microseconds, well inside
            // Tolerance.
            Array.Fill(sound, 0.5f, (int)Math.Round((click + chain) * Rate), 100);
        }

        var recording =
            new Recording(frames, colours, sound, Rate, Packets(Start, sound.Length, 0, 0), PacketStarts(sound.Length));

        var offsets =
            ReferenceAnalysis.Offsets(recording, Start + clicks[0], clicks.Length, 1, Geometry.PixelsPerSecond);

        Assert.Equal(clicks.Length, offsets.Count);
        Assert.All(offsets, offset => Assert.Equal(chain, offset, Tolerance));
    }

    /// <summary>
    /// 120 frames a second, each 0.3 ms past the round time. A click at a whole second thus falls
    /// between two frames, and its moment has to be worked out from the edge's position in them.
    /// </summary>
    private static double[] FrameTimes(double from, double to) =>
        [.. Enumerable.Range(0, (int)((to - from) * 120)).Select(frame => from + (frame / 120.0) + 0.0003)];

    private static byte[] Sceneries(int frames)
    {
        // One profile for each column of each frame, three bytes to a row. PaintEdge relies on
        // this layout.
        var colours = new byte[frames * Field.Columns * Recording.ProfileLength];
        for (var i = 0; i < colours.Length; i++)
        {
            colours[i] = Scenery[i % 3];
        }

        return colours;
    }

    /// <summary>A tile's lower edge at a row, the pixel that the edge cuts partly tile, as a camera sees it.</summary>
    private static void PaintEdge(byte[] colours, int frame, int column, double edge, double height = 400)
    {
        var start = ((frame * Field.Columns) + column) * Recording.ProfileLength;
        var profile = colours.AsSpan(start, Recording.ProfileLength);
        // For an edge at 100.25, row 99 is all tile, row 100 is a quarter tile and three quarters
        // what was there before, and row 101 gets a share of 0 and stays as it is.
        for (var row = Math.Max(0, (int)(edge - height)); row < Math.Min(Geometry.WindowHeight, edge + 1); row++)
        {
            var share = Math.Clamp(edge - row, 0, 1);
            for (var channel = 0; channel < 3; channel++)
            {
                var blended = (share * TileColour[channel]) + ((1 - share) * profile[(row * 3) + channel]);
                profile[(row * 3) + channel] = (byte)Math.Round(blended);
            }
        }
    }

    /// <summary>
    /// One arrival time per packet, moved at random by up to half the jitter either way.
    /// </summary>
    private static double[] Packets(double start, int samples, double jitter, int seed)
    {
        var chance = new Random(seed);
        return [.. PacketStarts(samples)
            .Select(first => start + ((double)first / Rate) + ((chance.NextDouble() - 0.5) * jitter))];
    }

    /// <summary>
    /// Samples that do not fill a last packet get none: 264600 samples make 1033 packets.
    /// </summary>
    private static int[] PacketStarts(int samples) =>
        [.. Enumerable.Range(0, samples / PacketSamples).Select(packet => packet * PacketSamples)];

    /// <summary>
    /// A song of noise whose tiles fall through a recorded window: the game starts the music at a known moment, and
    /// the recording hears and shows it so much later.
    /// </summary>
    private sealed class SyntheticSong(double soundLate, double pictureLate)
    {
        private const double Length = 9;
        private const double MusicStart = Start + 1;

        public double SilenceAt { get; init; }

        public double SilenceSeconds { get; init; }

        public double JumpAt { get; init; }

        public double JumpSeconds { get; init; }

        /// <summary>The song time at which the game holds the song, tiles and music alike.</summary>
        public double PauseAt { get; init; } = double.PositiveInfinity;

        public double PauseSeconds { get; init; }

        /// <summary>
        /// Twelve tiles, half a second apart from 2 to 7.5 seconds, going through the columns in
        /// turn.
        /// </summary>
        public IReadOnlyList<PlacedTile> Tiles { get; } =
            [.. Enumerable.Range(0, 12).Select(i => new PlacedTile(i, i % Field.Columns, 2 + (0.5 * i)))];

        public Performance Performance => new(Tiles, [.. GameFrames()], Source, Rate, Speed);

        /// <summary>
        /// Painted and mixed anew at each read, so take it once the properties are set. Source
        /// stays the same, and so Performance and Recording share one music.
        /// </summary>
        public Recording Recording
        {
            get
            {
                var frames = FrameTimes(Start, MusicStart + Length + 1);
                var colours = Sceneries(frames.Length);
                for (var frame = 0; frame < frames.Length; frame++)
                {
                    foreach (var tile in Tiles)
                    {
                        // A frame shows the game as it was pictureLate earlier, so the song time
                        // is taken at that moment. The height is the way the tile still has to
                        // fall.
                        var height = (tile.Time - SongTimeAt(frames[frame] - pictureLate).Time) * Speed;
                        if (height is > -200 and < 1600)
                        {
                            PaintEdge(colours, frame, tile.Column, Geometry.Row(height));
                        }
                    }
                }

                var sound = new float[(int)((Length + 3) * Rate)];
                // The music starts one second into the recording plus its delay: with 0.012 that
                // is sample 44629.
                var heardFrom = (int)Math.Round((MusicStart - Start + soundLate) * Rate);
                for (var i = 0; i < Source.Length && heardFrom + i < sound.Length; i++)
                {
                    var songTime = (double)i / Rate;
                    // From the jump on, the sound is read further along in the source, 1323
                    // samples for 0.03 seconds. The end then runs out of source and is filled with
                    // zeros.
                    var skipped = songTime >= JumpAt ? (int)(JumpSeconds * Rate) : 0;
                    var isSilent = songTime >= SilenceAt && songTime < SilenceAt + SilenceSeconds;
                    // A pause only shifts what follows. The gap keeps the zeros of the new array.
                    var heardAt = heardFrom + i + (songTime >= PauseAt ? (int)(PauseSeconds * Rate) : 0);
                    if (heardAt < sound.Length)
                    {
                        sound[heardAt] = isSilent || i + skipped >= Source.Length ? 0 : Source[i + skipped];
                    }
                }

                var packets = Packets(Start, sound.Length, 0.002, 1);
                return new Recording(frames, colours, sound, Rate, packets, PacketStarts(sound.Length));
            }
        }

        private float[] Source { get; } = Noise((int)(Length * Rate));

        /// <summary>
        /// Noise does not repeat itself, so a stretch of it fits the source well at one place only.
        /// </summary>
        private static float[] Noise(int samples)
        {
            var chance = new Random(7);
            return [.. Enumerable.Range(0, samples).Select(_ => (float)((chance.NextDouble() - 0.5) * 0.5))];
        }

        private IEnumerable<PerformedFrame> GameFrames()
        {
            // Runs at 60 frames a second and lasts longer by the pause, so that the song is still
            // played to its end.
            for (var wall = Start; wall < MusicStart + Length + PauseSeconds; wall += 1.0 / 60)
            {
                var (songTime, isHeld) = SongTimeAt(wall);
                var shown = Tiles
                    .Select(tile => new ShownTile(tile.Index, tile.Column, (float)((tile.Time - songTime) * Speed)))
                    .Where(tile => tile.Y is > -400 and < 1600);
                yield return new PerformedFrame(wall, songTime, songTime >= 0 && !isHeld, [.. shown]);
            }
        }

        /// <summary>
        /// With a pause of one second at 4.75, a wall time 5.2 seconds after the start gives 4.75
        /// and held, and 6 seconds gives 5. Before the music starts the time is negative.
        /// </summary>
        private (double Time, bool IsHeld) SongTimeAt(double wall)
        {
            var time = wall - MusicStart;
            return time < PauseAt ? (time, false)
                : time < PauseAt + PauseSeconds ? (PauseAt, true)
                : (time - PauseSeconds, false);
        }
    }
}
