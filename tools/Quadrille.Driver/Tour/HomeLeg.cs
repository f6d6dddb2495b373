/*
 * Tours the home page, its song filters and the activity window, then enters a song and turns back
 * at its start tile. Each window is waited for before anything in it is tapped, and the leg ends
 * on HomeWnd as it began.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Loading;
using Quadrille.Game.Screens.Popular;

namespace Quadrille.Driver.Tour;

/// <summary>The home page with its filters, and the most popular songs.</summary>
internal static class HomeLeg
{
    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game.WaitFor<HomeWnd>();
        // Marking a song here gives the FAVORITE filter something to show later.
        tourist.Look("HomeWnd", settleSeconds: 2).Tap("UISongPlayer/ButtonFavourite").Tap("UISongPlayer/ButtonTryPlay");
        tourist.Look("HomeWnd-preview", settleSeconds: 6).Tap("UISongPlayer/ButtonTryPause").Scroll(-5);
        tourist.Look("HomeWnd-scrolled").Tap("UISongFiltler/FAVORITE");
        tourist.Look("HomeWnd-favourites").Tap("UISongFiltler/HARD");
        tourist.Look("HomeWnd-hard").Scroll(20).Tap("HomeWnd/BtnActivity").WaitFor<ActivityWnd>();
        tourist.Look("ActivityWnd").Tap("ActivityWnd/ButtonHelp").WaitFor<ActivityPopWnd>();
        tourist.Look("ActivityPopWnd").Tap("ActivityPopWnd/btnClose");
        game.Tap("ActivityWnd/ButtonBack").WaitFor<HomeWnd>().Tap("UISongPlayer/ButtonEnter").WaitFor<LoadingWnd>();
        // The loading screen soon gives way to the song, hence the short settling time.
        tourist.Look("LoadingWnd", settleSeconds: 0.3).WaitForStartTile().Tap("GamePlayWnd/ButtonHome")
            .WaitFor<HomeWnd>();
    }
}
