using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>Lies over the search page with the whole of a section, or with the songs of one card.</summary>
public sealed class SearchPopView : Component
{
    /// <summary>The sections that have a grid, by their kind. Everything else is a list of songs.</summary>
    private readonly Dictionary<string, SearchGenreListView> grids = [];
    private LocalizationText titleText = null!;
    private UIMainList songMainList = null!;

    /// <summary>The player has gone back to the page.</summary>
    public event Action? Closed;

    public void ShowView(SearchItem model)
    {
        HideView();
        Owner.Active = true;
        if (grids.TryGetValue(model.CachedType, out var grid))
        {
            grid.Show();
            grid.SetViewData(model.DataItems);
        }
        else
        {
            songMainList.Show();
            songMainList.InitData(model.DataItems);
        }

        if (model.CachedType == SearchKinds.StarGroup)
        {
            titleText.ShowFinished(model.TitleName);
        }
        else
        {
            titleText.SetKey(model.TitleName);
        }
    }

    public void HideView()
    {
        Owner.Active = false;
        songMainList.Hide();
        foreach (var grid in grids.Values)
        {
            grid.Hide();
        }
    }

    protected override void OnCreate()
    {
        titleText = Owner.Part<LocalizationText>("TitleImage/TitleText");
        songMainList = Owner.Part<UIMainList>("SongView");
        grids[SearchKinds.Genre] = Owner.Part<SearchGenreListView>("GenreView");
        grids[SearchKinds.Difficulty] = Owner.Part<SearchGenreListView>("DifficultyView");
        grids[SearchKinds.Unlocked] = Owner.Part<SearchGenreListView>("StarsView");
        Owner.Part("BtnBack").OnClick(OnCloseBack);
        HideView();
    }

    private void OnCloseBack()
    {
        HideView();
        Closed?.Invoke();
    }
}
