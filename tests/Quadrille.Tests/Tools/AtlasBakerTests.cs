/*
 * Draws small SVG files, bakes them into one sheet and checks the picture and the list of sprites
 * beside it. Draw writes to the atlas subfolder, which the constructor has to create first. A name
 * that starts with "../" lands in the parent, which Bake passes as both the output and the shared
 * folder. Since xunit makes a new instance for each test, no test sees another's pictures.
 */
using System.Text.Json;
using Quadrille.Content.Art;
using SkiaSharp;

namespace Quadrille.Tests.Tools;

public sealed class AtlasBakerTests : IDisposable
{
    private readonly TempFolder folder = new();

    public AtlasBakerTests() => Directory.CreateDirectory(folder["atlas"]);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EverySpriteHoldsItsOwnColourUpToAndBeyondItsEdges()
    {
        // The baker adds a sprite called white that no test draws, so it has to be among the
        // expected names.
        var colors = new Dictionary<string, SKColor> { ["white"] = SKColors.White };
        for (var index = 0; index < 12; index++)
        {
            var color = colors[$"box{index}"] = new SKColor((byte)(index * 20), 90, 200);
            // SKColor prints as #aarrggbb, and [3..] drops the # and the alpha: box1 is #ff145ac8
            // and gives 145ac8. The sizes run from 10 by 90 to 87 by 35, so the packer gets both
            // tall and wide boxes.
            Draw($"box{index}", $"width='{10 + (index * 7)}' height='{90 - (index * 5)}'", $"#{color.ToString()[3..]}");
        }

        var sprites = Bake();

        using var sheet = SKBitmap.Decode(folder["atlas.png"]);
        Assert.Equal(colors.Keys.Order(), sprites.Select(sprite => sprite.Name).Order());
        Assert.All(sprites, sprite =>
        {
            // Both pixels lie diagonally just outside the sprite's corners. They must repeat its
            // colour, or smooth sampling at the edge would mix in whatever lies next to it.
            Assert.Equal(colors[sprite.Name], sheet.GetPixel(sprite.X - 1, sprite.Y - 1));
            Assert.Equal(colors[sprite.Name], sheet.GetPixel(sprite.X + sprite.Width, sprite.Y + sprite.Height));
        });
    }

    [Fact]
    public void ScaleAppliesToTheSizeAndTheBorder()
    {
        Draw("panel", "width='100' height='60' data-scale='0.5' data-slice='10 20 30 8'");

        var panel = Bake().Single(sprite => sprite.Name == "panel");

        Assert.Equal((50, 30, 0.5f), (panel.Width, panel.Height, panel.Scale));
        Assert.Equal([5, 10, 15, 4], panel.Border);
    }

    [Fact]
    public void SharedPicturesJoinTheSheetUnlessItHasItsOwn()
    {
        Draw("coin", "width='20' height='20'");
        Draw("../coin", "width='10' height='10'");
        Draw("../star", "width='10' height='10'");

        var sprites = Bake().Select(sprite => (sprite.Name, sprite.Width));

        // The sheet's own coin, 20 wide, wins over the shared one of 10, while star exists only
        // among the shared pictures and joins.
        Assert.Equal([("coin", 20), ("star", 10), ("white", 4)], sprites.Order());
    }

    /// <summary>
    /// In turn: two slice numbers instead of four, a scale that is no number, a width of 5000, and
    /// a stray &lt; that breaks the XML.
    /// </summary>
    [Theory]
    [InlineData("width='10' height='10' data-slice='1 2'")]
    [InlineData("width='10' height='10' data-scale='big'")]
    [InlineData("width='5000' height='10'")]
    [InlineData("width='10' <")]
    public void ABadPictureIsRefusedByName(string attributes)
    {
        Draw("broken", attributes);

        Assert.Contains("broken.svg", Assert.Throws<ArtException>(Bake).Message);
    }

    /// <summary>
    /// The 200 by 200 rectangle is larger than any picture that is meant to bake, so the fill
    /// reaches every edge.
    /// </summary>
    private void Draw(string name, string attributes, string fill = "red") => File.WriteAllText(
        folder[$"atlas/{name}.svg"],
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}><rect width='200' height='200' fill='{fill}'/></svg>");

    private Entry[] Bake()
    {
        AtlasBaker.Bake(folder["atlas"], folder.Path, sharedFolder: folder.Path);
        var json = File.ReadAllText(folder["atlas.json"]);
        // The web options ignore the case of property names, so the file's names need not match
        // the record's capitals.
        return JsonSerializer.Deserialize<Dictionary<string, Entry[]>>(json, JsonSerializerOptions.Web)!["sprites"];
    }

    private sealed record Entry(string Name, int X, int Y, int Width, int Height, float Scale, int[] Border);
}
