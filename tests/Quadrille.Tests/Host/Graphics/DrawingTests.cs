/*
 * Builds small scenes on a headless host, steps it to draw them, and compares a screenshot's
 * pixels with colours worked out by hand. Coordinates start at the bottom left, and a step must
 * come between a change to the scene and the screenshot. Other tests check batching, fitting to
 * the window and the text of a colour.
 */
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Host.Graphics;

public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    // A failed comparison of colours prints them, and once that overflowed the stack and ended the whole run.
    [Fact]
    public void A_colour_prints_as_its_channels() =>
        Assert.Equal("Color { R = 1, G = 0, B = 0, A = 1 }", Red.ToString());

    [IsolatedFact]
    public void Order_opacity_light_and_clipping_decide_each_pixel()
    {
        using var host = new TestHost();
        // Red spans 100 to 200 across and green 150 to 250, so they overlap at 175. Red is added
        // first and would be covered, were it not for its sorting order.
        host.Screen.With(
            Square(Red, 100, 100, sortingOrder: 1),
            Square(Green, 150, 100),
            new SceneObject("faded") { Opacity = 0.5f }.Stretched().With(Square(Color.White, 400, 100)),
            Square(Red, 700, 100),
            new SceneObject("light").Sized(100).At(Anchor.BottomLeft, 700, 100)
                .With(new Shape(Green) { IsAdditive = true }),
            new SceneObject("window").Sized(50).At(Anchor.BottomLeft, 100, 500).With(new Clip())
                .With(Square(Red, 0, 0)));
        host.Step();

        var picture = Screenshot.Take();

        Assert.Equal(Red, Rounded(picture, 175, 150));
        // White at half opacity over black gives mid grey.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Rounded(picture, 450, 150));
        // The additive green adds to the red beneath it instead of replacing it, which gives
        // yellow.
        Assert.Equal(new Color(1, 1, 0), Rounded(picture, 750, 150));
        // The window is 50 wide and its square 100, so 125 lies inside the clip and 175 in the
        // part cut away.
        Assert.Equal((Red, Color.Black), (Rounded(picture, 125, 525), Rounded(picture, 175, 525)));
    }

    [IsolatedFact]
    public void A_camera_shows_its_own_layers_around_its_own_position()
    {
        using var host = new TestHost();
        // A half height of 480 shows 960 world units over a picture 1920 high, so one unit takes
        // two pixels.
        var camera = new Camera { HalfHeight = 480, CullingMask = Layers.Mask(1), Background = Green };
        Engine.Scenes.Keep(new SceneObject("camera").At(1000, 0).With(camera));
        Engine.Scenes.Keep(new SceneObject("seen") { Layer = 1 }.At(1100, 0).Sized(20).With(new Shape(Red)));
        Engine.Scenes.Keep(new SceneObject("culled").At(900, 0).Sized(20).With(new Shape(Red)));
        host.Step();

        var picture = Screenshot.Take();

        // The seen shape is 100 units right of the camera, hence 200 pixels right of the centre at
        // 540. The culled one would be at 340, but its layer is not in the mask, so the background
        // shows.
        Assert.Equal((Red, Green), (Rounded(picture, 740, 960), Rounded(picture, 340, 960)));
        Assert.Equal(new Vector2(1100, 0), camera.ScreenToWorld(new Vector2(740, 960)));
    }

    [IsolatedTheory]
    [InlineData(ImageFill.FromLeft, "1010")]
    [InlineData(ImageFill.FromTop, "1100")]
    [InlineData(ImageFill.Radial, "0101")]
    public void A_half_filled_image_shows_the_right_quarters(ImageFill fill, string quartersInReadingOrder)
    {
        using var host = new TestHost();
        host.Screen.AddChild(new SceneObject("image").Stretched())
            .Add(new Image("ui/white") { Fill = fill, FillAmount = 0.5f });
        host.Step();

        var picture = Screenshot.Take();

        (float X, float Y)[] quarters = [(270, 1440), (810, 1440), (270, 480), (810, 480)];
        // The red channel of white is 1 and of the black behind it 0, so four quarters read as
        // text like 1010.
        Assert.Equal(quartersInReadingOrder, string.Concat(quarters.Select(at => Rounded(picture, at.X, at.Y).R)));
    }

    [IsolatedFact]
    public void Shapes_join_the_batch_of_the_sprites_around_them()
    {
        using var host = new TestHost();
        SceneObject Star() => new SceneObject("star").With(new Image("ui/star"));
        host.Screen.With(Star(), Square(Red, 0, 0), Star());

        host.Step();

        // Were the square to break the batch, the two stars and it would take three calls.
        Assert.Equal(1, Engine.Renderer.Batch.DrawCallCount);
    }

    [IsolatedFact]
    public void A_wide_window_letterboxes_the_picture_and_the_mouse_follows()
    {
        // At full height the picture is 540 wide, which leaves bars of (1000 - 540) / 2 = 230 on
        // each side. Window x 230 is thus the picture's left edge, and window y 0 its top.
        Engine.Display.Fit(1000, 960);

        Assert.Equal(new Vector2(540, 960), Engine.Display.PixelSize);
        Assert.Equal(new Vector2(0, Display.Height), Engine.Display.FromWindow(new Vector2(230, 0)));
    }

    private static SceneObject Square(Color color, float x, float y, int? sortingOrder = null) =>
        new SceneObject("square") { SortingOrder = sortingOrder }.Sized(100).At(Anchor.BottomLeft, x, y)
            .With(new Shape(color));

    private static Color Rounded(Screenshot picture, float x, float y)
    {
        var color = picture.ColorAt(new Vector2(x, y));
        // Rounding lets a half stored as 128/255, about 0.502, equal 0.5. Alpha is not carried
        // over, so the result is opaque.
        return new Color(MathF.Round(color.R, 2), MathF.Round(color.G, 2), MathF.Round(color.B, 2));
    }
}
