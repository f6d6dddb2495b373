/*
 * Measures each theme's pictures for contrast, calm changes and drawing cost. The tests load a
 * theme on a ThemeStage, win stars, let the scenery settle, and read brightness from screenshots
 * at a 20 by 20 grid of points. Samples supplies those values to Luminance for averages and to the
 * tile test for a median, and Contrast compares two of them. The cost test reads the renderer's
 * last batch instead of a picture.
 */
using Quadrille.Game.Themes;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Game.Themes;

/// <summary>What every theme owes the player, measured on its pictures.</summary>
public sealed class ThemeLookTests
{
    private const int Stars = 3;
    private const int Grid = 20;
    private const double Settling = 1.5;

    private static readonly Vector2 Cell = new(270, 420);

    public static TheoryData<string> Names { get; } = [.. ThemeLayouts.Names];

    [IsolatedTheory]
    [MemberData(nameof(Names))]
    public void TilesStandOutEverywhereAtEveryColourStep(string name)
    {
        using var stage = FullyLit(name);
        var tile = Engine.Scenes.Keep(new SceneObject("Tile") { Size = Cell });
        stage.Theme.Skin.Tile.Dress(tile);

        for (var step = 0; step < ThemeManager.ColorSteps; step++)
        {
            tile.Active = true;
            stage.Host.Run(Settling);

            // The median is the face's own colour, whatever trim and emblem it has.
            var samples = Samples(Screenshot.Take(), Rect.Around(Display.Screen.Centre, Cell).Inflate(-20)).Order();
            // With 400 sorted samples this takes the one at index 200, the upper of the two middle
            // values.
            var face = samples.ElementAt(Grid * Grid / 2);
            tile.Active = false;
            // The tile must be gone from a newly drawn frame before the scenery behind it can be
            // measured.
            stage.Host.Step();
            var scenery = Screenshot.Take();

            // The lower bound is the actual demand. The upper one is the most that Contrast can
            // give: white on black is 1.05 / 0.05 = 21.
            Assert.All(Cells(), cell => Assert.InRange(Contrast(face, Luminance(scenery, cell)), 2.5, 21));
            ThemeStage.PassColorMarker();
        }
    }

    [IsolatedTheory]
    [MemberData(nameof(Names))]
    public void EachStarAddsSceneryAndNothingFlashes(string name)
    {
        using var stage = new ThemeStage(name);
        Engine.Display.Fit(27, 48);
        stage.Host.Step();

        for (var star = 0; star < Stars; star++)
        {
            var shown = Engine.Renderer.Items.Length;
            var brightness = Luminance(Screenshot.Take(), Display.Screen);
            stage.WinStar();
            ThemeStage.PassColorMarker();
            for (var tenth = 0; tenth < Settling * 10; tenth++)
            {
                stage.Host.Run(0.1);
                var next = Luminance(Screenshot.Take(), Display.Screen);
                // Compares with the picture a tenth of a second earlier, not with the one before
                // the star, so a slow change may add up while a jump fails.
                Assert.Equal(brightness, next, tolerance: 0.04);
                brightness = next;
            }

            Assert.True(Engine.Renderer.Items.Length > shown, $"Star {star + 1} showed nothing new.");
        }

        Assert.Empty(stage.Log.Errors);
    }

    [OwnProcessTheory]
    [MemberData(nameof(Names))]
    public void AtItsBusiestItIsOneCheapBatchThatAllocatesNothing(string name)
    {
        using var stage = FullyLit(name);

        // The count must be taken before ScreensPainted runs, because that method copies the batch
        // into new arrays.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Host.Run(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, Engine.Renderer.Batch.DrawCallCount);
        Assert.InRange(ScreensPainted(), 1, 2);
    }

    /// <summary>
    /// Wins three stars with time to settle after each and once more at the end, 6 seconds in all,
    /// so that the measured scenery is complete and at rest.
    /// </summary>
    private static ThemeStage FullyLit(string name)
    {
        var stage = new ThemeStage(name);
        Engine.Display.Fit(108, 192);
        for (var star = 0; star < Stars; star++)
        {
            stage.WinStar();
            stage.Host.Run(Settling);
        }

        stage.Host.Run(Settling);
        return stage;
    }

    /// <summary>
    /// Covers 1080 by 1920 with 24 areas of tile size. The rows are 300 apart but 420 high, so
    /// neighbours overlap by 120 and tiles between two rows are covered as well.
    /// </summary>
    private static IEnumerable<Rect> Cells() =>
        from column in Enumerable.Range(0, 4)
        from row in Enumerable.Range(0, 6)
        select new Rect(column * Cell.X, row * 300, Cell.X, Cell.Y);

    private static double Luminance(Screenshot picture, Rect area) => Samples(picture, area).Average();

    /// <summary>
    /// Yields relative luminance from 0 to 1. The weights for red, green and blue apply to linear
    /// light, so each channel goes through Linear first.
    /// </summary>
    private static IEnumerable<double> Samples(Screenshot picture, Rect area) =>
        from x in Enumerable.Range(0, Grid)
        from y in Enumerable.Range(0, Grid)
        let color = picture.ColorAt(area.At(new Vector2(x + 0.5f, y + 0.5f) / Grid))
        select 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    /// <summary>
    /// Approximates the sRGB curve with a plain power: a channel of 0.5 carries about 0.22 of full
    /// light.
    /// </summary>
    private static double Linear(float channel) => Math.Pow(channel, 2.2);

    private static double Contrast(double one, double other) =>
        (Math.Max(one, other) + 0.05) / (Math.Min(one, other) + 0.05);

    /// <summary>
    /// Adds up the areas of the triangles, half a cross product each, and divides by the screen's
    /// pixels. One quad over the whole screen is two halves and gives 1; layers on top of each
    /// other count again.
    /// </summary>
    private static float ScreensPainted()
    {
        var vertices = Engine.Renderer.Batch.Vertices.ToArray();
        var pixels = Engine.Renderer.Batch.Indices.ToArray().Select(index => vertices[index].Position).Chunk(3)
            .Sum(corners => Math.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
        return pixels / (Engine.Display.PixelSize.X * Engine.Display.PixelSize.Y);
    }
}
