/*
 * Runs `SongSearch.Find` over four fixed songs and compares the ids it returns, in order, with
 * those each text should find.
 */
using Quadrille.Game.Screens.Search;
using Quadrille.Game.Tables;

namespace Quadrille.Tests.Game.Screens.Search;

public sealed class SongSearchTests
{
    /// <summary>
    /// The fourth song would match "joy", "beeth" and "secret", but its unlock type of 99 keeps it
    /// out of the results.
    /// </summary>
    private static readonly SongData[] Songs =
    [
        new() { SongId = 1, Name = "Für Elise", Author = "Beethoven" },
        new() { SongId = 2, Name = "Калинка (live)", Author = "traditional" },
        new() { SongId = 3, Name = "Ode to Joy", Author = "Beethoven" },
        new() { SongId = 4, Name = "Secret Joy", Author = "Beethoven", UnlockType = (LOCKTYPE)99 },
    ];

    /// <summary>
    /// Spaces, tabs and bars separate words. A doubled separator or a trailing tab leaves an empty
    /// word, which matches each listed song, whereas outer spaces are trimmed first. The cases "("
    /// and ".*" show that words are taken literally and not as patterns.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("   ", "")]
    [InlineData("  beeth ", "1 3")]
    [InlineData("FÜR", "1")]
    [InlineData("калинка", "2")]
    [InlineData("joy TRAD", "2 3")]
    [InlineData("joy\telise", "1 3")]
    [InlineData("joy|elise", "1 3")]
    [InlineData("joy  trad", "1 2 3")]
    [InlineData("joy\t", "1 2 3")]
    [InlineData("secret", "")]
    [InlineData("(", "2")]
    [InlineData(".*", "")]
    public void A_text_finds_the_songs_that_contain_one_of_its_words(string text, string found) =>
        Assert.Equal(found, string.Join(' ', SongSearch.Find(Songs, text).Select(song => song.SongId)));
}
