/*
 * Checks helpers for colours, file names and copying files, without starting the game. The copy
 * test works on real files in a temporary folder, and the colour tests convert values there and
 * back.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Dormant;
using Quadrille.Game.Resources;
using Quadrille.Host.Graphics;

namespace Quadrille.Tests.Game.Dormant;

public sealed class GameUtilityTests
{
    /// <summary>
    /// Short forms double each digit: F80 becomes FF8800, and a final 3 becomes 33, which is 51 /
    /// 255 = 0.2. Without alpha digits the colour is opaque. A wrong length or a wrong digit gives
    /// black with alpha 0 and no exception.
    /// </summary>
    [Theory]
    [InlineData("#F80", 0xFF8800, 1f)]
    [InlineData("f803", 0xFF8800, 0.2f)]
    [InlineData("#7c5CFF33", 0x7C5CFF, 0.2f)]
    [InlineData("12345", 0, 0f)]
    [InlineData("#GG0000", 0, 0f)]
    public void ReadsAHexadecimalColour(string hex, int rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha), GameUtility.HexToColor(hex));

    /// <summary>
    /// A leading dot belongs to the name and does not start an extension, so ".hidden" stays whole.
    /// </summary>
    [Theory]
    [InlineData(".hidden", ".hidden")]
    [InlineData("a.b.c", "a.b")]
    public void RemovesTheLastExtension(string path, string expected) =>
        Assert.Equal(expected, GameUtility.RemoveExtension(path));

    [Fact]
    public void CopiesTheListedFilesEncryptedUnderTheirStoredNames()
    {
        using var folder = new TempFolder();
        foreach (var file in new[] { "in/Notes/jig.bytes", "in/Notes/reel.bytes", "in/jig.meta", "out/stale" })
        {
            FileUtility.SafeWriteAllText(folder[file], "tiles");
        }

        // One file is left of all these. The list names jig without its extension, reel is not
        // listed, the .meta file is skipped although it is listed, and the stale file already in
        // the target is removed.
        GameUtility.SafeCopyPath(folder["in"], folder["out"], includes: ["jig", "jig.meta"], encryption: "phrase");

        var copy = Assert.Single(GameUtility.GetSpecifyFilesInFolder(folder["out"]));
        Assert.Equal(StoredName.GetBase64Name("jig.bytes"), Path.GetFileName(copy));
        Assert.Equal("tiles"u8, Encryption.Decrypt(File.ReadAllBytes(copy), "phrase"));
    }

    /// <summary>
    /// For 33CC99 the largest part is 204 and the smallest 51. Brightness is 204 / 255 = 0.8,
    /// saturation 153 / 204 = 0.75, and the hue 60 × (2 + 102 / 153) = 160 degrees. Greys have no
    /// hue and are given 0.
    /// </summary>
    [Theory]
    [InlineData(0x000000, 0, 0, 0)]
    [InlineData(0x999999, 0, 0, 0.6)]
    [InlineData(0xFF0066, 336, 1, 1)]
    [InlineData(0x33CC99, 160, 0.75, 0.8)]
    [InlineData(0x6633CC, 260, 0.75, 0.8)]
    public void AColourGoesToHueSaturationAndBrightnessAndBack(int rgb, double degrees, double s, double b)
    {
        var color = Color.Hex(rgb, alpha: 0.5f);

        var hsv = HSVColor.FromColor(color);
        var back = hsv.ToColor();

        Assert.Equal([degrees / 360, s, b, 0.5], [hsv.H, hsv.S, hsv.B, hsv.A], Close);
        Assert.Equal([color.R, color.G, color.B, color.A], [back.R, back.G, back.B, back.A], Close);
    }

    /// <summary>
    /// From 0.9 up to 0.2 through 1 is a distance of 0.3, so halfway is 1.05, which wraps to 0.05.
    /// The long way round would give 0.55.
    /// </summary>
    [Fact]
    public void AHueBlendsTheShorterWayRound() =>
        Assert.Equal(0.05, HSVColor.Lerp(new(0.9f, 1, 1), new(0.2f, 1, 1), 0.5f).H, precision: 4);

    private static IEqualityComparer<double> Close =>
        EqualityComparer<double>.Create((left, right) => Math.Abs(left - right) < 1e-5);
}
