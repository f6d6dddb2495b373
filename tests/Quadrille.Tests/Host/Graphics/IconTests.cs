using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Host.Graphics;

public sealed class IconTests
{
    /// <summary>A picture this many times finer, averaged down, shows what each pixel ought to hold.</summary>
    private const int Fineness = 4;

    /// <summary>Where the icon lies across a pixel decides which of its texels are sampled.</summary>
    private const int Phases = 4;

    [IsolatedTheory]
    [InlineData("ui/star", 32)]
    [InlineData("ui/plus", 42)]
    [InlineData("ui/chevron_right", 40)]
    [InlineData("ui/check", 32)]
    [InlineData("ui/infinity", 36)]
    [InlineData("ui/video", 36)]
    [InlineData("ui/coin", 38)]
    [InlineData("ui/close", 44)]
    [InlineData("ui/pause", 46)]
    [InlineData("ui/headphones", 32)]
    [InlineData("ui/heart_outline", 56)]
    public void An_icon_is_whole_at_its_smallest_in_the_smallest_window_wherever_it_lies(string sprite, float side)
    {
        using var host = new TestHost();
        var icon = host.Add(new Image(sprite) { KeepsAspect = true }).Owner.Sized(side);
        var unit = Display.Width / Display.SmallestPixelSize.X;
        for (var phase = 0; phase < Phases; phase++)
        {
            icon.Centred(unit * phase / Phases, unit * phase / Phases);

            var shown = Ink(host, side, fineness: 1);
            var meant = Ink(host, side, Fineness);

            // Edges may alias, but no pixel inside the icon may go dark, nor a stroke fade away.
            var holes = shown.Zip(meant).Count(pixel => pixel.Second >= 0.9f && pixel.First < 0.5f);
            Assert.Equal((phase, 0), (phase, holes));
            Assert.InRange(shown.Sum() / meant.Sum(), 0.75f, 1.5f);
        }
    }

    /// <summary>The ink of each pixel of the smallest window around the centre, where the icon is.</summary>
    private static float[] Ink(TestHost host, float side, int fineness)
    {
        Engine.Display.Fit((int)Display.SmallestPixelSize.X * fineness, (int)Display.SmallestPixelSize.Y * fineness);

        // A smaller copy of the atlas is made in the background, and is used from the frame after.
        host.Run(seconds: 3 * TestHost.FrameSeconds);
        var picture = Screenshot.Take();
        var unit = Display.Width / Display.SmallestPixelSize.X;
        var start = (Display.Size - new Vector2(side)) / 2 / unit;
        var corner = new Vector2(MathF.Floor(start.X), MathF.Floor(start.Y)) - Vector2.One;
        var pixels = (int)MathF.Ceiling(side / unit) + 4;
        var ink = new float[pixels * pixels];
        for (var i = 0; i < ink.Length; i++)
        {
            var pixel = (corner + new Vector2(i % pixels, i / pixels)) * unit;
            for (var sample = 0; sample < fineness * fineness; sample++)
            {
                var within = (new Vector2(sample % fineness, sample / fineness) + new Vector2(0.5f)) / fineness * unit;
                ink[i] += picture.ColorAt(pixel + within).R / (fineness * fineness);
            }
        }

        return ink;
    }
}
