/*
 * Writes an atlas, a picture with a JSON list beside it, into a temporary folder and loads it
 * through the art library. One test checks the numbers of a good list, the other that damaged
 * lists are logged and yield nothing.
 */
using Quadrille.Host.Graphics;

namespace Quadrille.Tests.Host.Graphics;

public sealed class ArtLibraryTests : IDisposable
{
    /// <summary>
    /// Left open after the comma, so that each test can add its own border and close the object, or
    /// fail to.
    /// </summary>
    private const string Picture = """{ "name": "card", "x": 8, "y": 4, "width": 120, "height": 60, "scale": 2, """;

    private readonly TempFolder folder = new();

    public ArtLibraryTests() =>
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Content", "Art", "icon.png"), folder["sheet.png"]);

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void A_picture_is_cut_where_its_list_says_at_its_scale()
    {
        // Scale 2 halves size and border: 120 × 60 becomes 60 × 30.
        var card = Sheet(Picture + """ "border": [10, 20, 30, 40] }""").Sprite("sheet/card");

        Assert.Equal(("sheet/card", new Vector2(60, 30), new Vector4(5, 10, 15, 20)), (card.Name, card.Size, card.Border));
        // The region ignores the scale: it runs from (8, 4) to (128, 64) as a share of the
        // 256-texel sheet.
        Assert.Equal(new Rect(new Vector2(8, 4) / 256, new Vector2(128, 64) / 256), card.Region);
    }

    [IsolatedTheory]
    [InlineData("""{ "pictures": [] }""")]
    [InlineData("""{ "sprites": [{ "name": "card" }] }""")]
    [InlineData("""{ "sprites": [""" + Picture + """ "border": [10, 20] }] }""")]
    [InlineData("""{ "sprites": [""" + Picture + """ "border": [10, 20, 30, "40"] }] }""")]
    [InlineData("""{ "sprites": [""" + Picture + """ "border": [10, 20, 30, 40] }""")]
    public void A_damaged_list_is_logged_and_gives_no_pictures(string list)
    {
        using var log = new LogRecorder();

        Assert.Null(Sheet(list).Find("sheet/card"));

        Assert.Contains(log.Errors, error => error.StartsWith("The atlas sheet cannot be read", StringComparison.Ordinal));
    }

    private ArtLibrary Sheet(string list)
    {
        // A bare picture is wrapped into a full list, while anything else is written as it stands,
        // damage included.
        File.WriteAllText(folder["sheet.json"], list.StartsWith("{ \"name\"", StringComparison.Ordinal)
            ? $$"""{ "sprites": [{{list}}] }"""
            : list);
        return new ArtLibrary(folder.Path);
    }
}
