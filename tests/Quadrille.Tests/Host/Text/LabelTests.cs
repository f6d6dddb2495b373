/*
 * Checks labels through a TestHost, from measuring and wrapping to the pixels and the renderer's
 * work. Some tests ask the label itself, with no frame drawn; others step the host, then read
 * colours from a Screenshot or the counters for glyphs, draw calls and atlas generations. Sizes
 * and places are in display units, and Display.Fit changes how many pixels a unit covers.
 */
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Tests.Host.Text;

public sealed class LabelTests
{
    [IsolatedFact]
    public void InkLiesWhereTheAlignmentSaysAndIsSharpAtAnyWindowSize()
    {
        using var host = new TestHost();
        var label = host.Add(new Label("I", 100, FontWeight.ExtraBold) { Alignment = TextAlignment.TopRight });
        label.Owner.Sized(600, 400).At(Anchor.BottomLeft);

        foreach (int height in (int[])[960, 1333, 2400])
        {
            Engine.Display.Fit(windowWidth: 5000, height);
            host.Step();
            var picture = Screenshot.Take();
            var area = label.ShownArea.Transform(label.Owner.WorldMatrix);
            // The size of one pixel in units, so that the row below takes one sample per pixel
            // through the middle of the ink.
            float pixel = 1 / Engine.Display.PixelsPerUnit;
            float[] across = [.. Enumerable.Range(0, (int)(area.Width / pixel))
                .Select(i => picture.ColorAt(new Vector2(area.Min.X + (i * pixel), area.Centre.Y)).R)];

            // The box is 600 by 400 from the bottom left, so ink aligned to the top right must end
            // at (600, 400).
            Assert.Equal(0, Vector2.Distance(new Vector2(600, 400), area.Max), tolerance: 0.01f);
            Assert.Contains(across, shade => shade > 0.99f);
            // The row crosses the upright of the "I" and so meets two edges. One half-shaded pixel
            // at each is the most that counts as sharp.
            Assert.InRange(across.Count(shade => shade is > 0.01f and < 0.99f), 0, 2);
        }
    }

    [IsolatedFact]
    public void MeasurementsFollowTheBoxAndTheTextWithoutAFrame()
    {
        using var host = new TestHost();
        var label = host.Add(new Label("Next song"));
        Assert.False(label.Overflows);

        // Ten units too narrow for the text. The height of 0 doesn't count as overflow, as the
        // shorter number below fits in the same box.
        label.Owner.Sized(label.PreferredSize.X - 10, 0);
        Assert.True(label.Overflows);

        label.SetNumber(-1280, "N0", prefix: "(", suffix: ")");
        Assert.Equal(("(-1,280)", false), (label.Text, label.Overflows));
    }

    [IsolatedFact]
    public void ABoxOfTheMeasuredSizeHoldsTheWrappedText()
    {
        using var host = new TestHost();
        var label = host.Add(new Label("Tap the tiles in time with the music") { Wrap = true });

        label.Owner.Size = label.Measure(maxWidth: 400);

        // The line break takes the place of the space, and the box just measured must not
        // overflow.
        Assert.Equal(("Tap the tiles in time\nwith the music", false), (label.ShownText, label.Overflows));
        Assert.Equal(label.ShownArea.Height, label.Owner.Size.Y, tolerance: 1f);
    }

    [OwnProcessFact]
    public void APrewarmedScoreNeitherPaintsNorAllocatesAsItCountsAndPulses()
    {
        using var host = new TestHost();
        var label = host.Add(new Label("0", fontSize: 50));
        label.Owner.Centred();
        label.Prewarm(Label.Digits + "×");
        // The window changes after the prewarming, so the glyphs must serve at this size as well.
        // Their count is taken after one frame here.
        Engine.Display.Fit(720, 1280);
        label.SetNumber(1, "N0");
        host.Step();
        int painted = Engine.Renderer.Glyphs.GlyphCount;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The scores run from 1 to 199,401 in 201 frames, passing through different lengths and
        // the thousands separator, while the scale moves between 1 and 1.4.
        for (int score = 1; score < 200_000; score += 997)
        {
            label.SetNumber(score, "N0", suffix: "×");
            label.Owner.Scale = new Vector2(1 + (score % 5 * 0.1f));
            host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(painted, Engine.Renderer.Glyphs.GlyphCount);
    }

    [IsolatedFact]
    public void CardsAndTextsOfAnyScriptShareADrawCall()
    {
        using var host = new TestHost();
        foreach (string text in (string[])["Play", "اللغة", "ไทย", "日本語", "Русский"])
        {
            // The font size varies with the length, from 33 for three characters to 37 for seven,
            // so the single draw call has to cover several sizes as well as scripts and cards.
            host.Screen.AddChild(new SceneObject("Card").Sized(400).Centred())
                .With(new Label(text, fontSize: 30 + text.Length), new Shape(Color.White, radius: 36));
        }

        host.Step();

        Assert.Equal(1, Engine.Renderer.Batch.DrawCallCount);
    }

    [IsolatedFact]
    public void AfterSmallerAndLargerWindowsTextAndCardLookAsBeforeOnTheSamePage()
    {
        using var host = new TestHost();
        host.Screen.AddChild(new SceneObject("Card").Sized(900, 300).Centred())
            .With(new Label("Quadrille 0123", fontSize: 90), new Shape(Color.Hex(0x2A2659), radius: 36));
        host.Step();
        var (before, page) = (Pixels(), Engine.Renderer.Batch.Calls[0].Texture);

        // The last size has to be the one the host began with, because the two pictures are
        // compared pixel by pixel.
        foreach (var (width, height) in ((int, int)[])[(360, 640), (1080, 1920), (400, 711), (540, 960)])
        {
            Engine.Display.Fit(width, height);
            host.Step();
        }

        Assert.Equal(before, Pixels());
        Assert.Equal(1, Engine.Renderer.Batch.DrawCallCount);
        Assert.Same(page, Engine.Renderer.Batch.Calls[0].Texture);

        static Color[] Pixels()
        {
            var picture = Screenshot.Take();
            var unit = 1 / Engine.Display.PixelsPerUnit;
            // Half a pixel is added to sample at pixel centres, then the place is turned into
            // units.
            return [.. from y in Enumerable.Range(0, picture.Height)
                from x in Enumerable.Range(0, picture.Width)
                select picture.ColorAt(new Vector2(x + 0.5f, y + 0.5f) * unit)];
        }
    }

    [IsolatedFact]
    public void AGlyphTooLargeForThePageOfASmallerWindowShowsInALargerOne()
    {
        using var host = new TestHost();
        host.Add(new Label("I", fontSize: 1800, FontWeight.ExtraBold)).Owner.Centred();
        host.Step();

        // The first frame was drawn in the smaller window. Whatever became of the glyph there must
        // not stop it from being painted now.
        Engine.Display.Fit(1080, 1920);
        host.Step();

        Assert.Equal(1, Screenshot.Take().ColorAt(Display.Screen.Centre).R, tolerance: 0.01f);
    }

    [IsolatedFact]
    public void AFullAtlasStartsAfreshAndTheTextStillShows()
    {
        using var host = new TestHost();
        var label = host.Add(new Label("I", weight: FontWeight.ExtraBold));
        label.Owner.Centred();
        int generation = Engine.Renderer.Glyphs.Generation;

        // Each frame asks for a new size, and so for more room, until the atlas changes its
        // generation. The limit inside ends the loop after at most 800 frames.
        for (label.FontSize = 1200; Engine.Renderer.Glyphs.Generation == generation; label.FontSize++)
        {
            Assert.True(label.FontSize < 2000, "The atlas grows without end.");
            host.Step();
        }

        // No step follows the one that changed the generation, so the text must already show in
        // that frame.
        Assert.Equal(1, Screenshot.Take().ColorAt(Display.Screen.Centre).R, tolerance: 0.01f);
    }
}
