/*
 * Plays the start of the same song once in each theme of the table and photographs it. The theme
 * is switched through ThemeManager.UsedThemeId before the song is entered, and the player's own
 * choice is put back after the loop.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;

namespace Quadrille.Driver.Tour;

/// <summary>Every theme, a few seconds into a song.</summary>
internal static class ThemesInPlayLeg
{
    private const int SongId = 1006;
    private const int TilesPlayed = 12;

    public static void Walk(Tourist tourist)
    {
        var usual = ThemeManager.UsedThemeId;
        foreach (var theme in ThemeDataManager.Instance.GetAllItem())
        {
            ThemeManager.UsedThemeId = theme.ID;
            tourist.Game.EnterSong(SongId).StartSong().PlayByEar(TilesPlayed);
            // No settling, since nobody plays on while the picture waits.
            tourist.Look($"GamePlayWnd-{theme.Name}", settleSeconds: 0);
        }

        ThemeManager.UsedThemeId = usual;
        // The last song is still under way, so the leg leaves it directly for the home page.
        GameManager.Instance.EnterHomeWnd();
        tourist.Game.WaitFor<HomeWnd>();
    }
}
