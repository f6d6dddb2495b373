using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Browsing;

/// <summary>The older favourites page: the favourite songs, an invitation to add more, and all the others.</summary>
[WindowPrefab(nameof(FevoriteWnd))]
public sealed class FevoriteWnd : Window<FevoriteWnd>
{
    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.TabPage;
        ListSongs();
    }

    protected override void OnShow() => ListSongs();

    private void ListSongs()
    {
        var songs = SongDataManager.Instance;
        var favourites = songs.GetFevoriteItem();
        WndObject?.Require<UIMainList>()
            .InitData([.. favourites, UIMainList.ShowFavorite, .. songs.GetAllItem().Except(favourites)]);
    }
}
