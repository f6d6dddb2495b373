using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Songs;

/// <summary>
/// Above the songs that are not favourites yet: a card that stands in for the favourites while there are none, and a
/// plain heading under them once there are.
/// </summary>
public sealed class UIFavouritesHeader(SceneObject emptyCard, SceneObject heading) : UIItemView
{
    public override void OnUpdate()
    {
        var hasFavourites = SongDataManager.Instance.GetFevoriteItem().Length > 0;
        emptyCard.Active = !hasFavourites;
        heading.Active = hasFavourites;
    }
}
