using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Songs;

/// <summary>
/// What a song's row and the recommended song share: the facts, the cover, the preview, the heart and the enter button,
/// as <see cref="SongParts"/> builds them.
/// </summary>
public abstract class SongView : UIItemView
{
    private Label songName = null!;
    private Label songAuthor = null!;
    private SceneObject hardLevel = null!;
    private SceneObject favouriteMark = null!;

    /// <summary>The home page shows a song twice, and both hearts must agree, as must any list of favourites.</summary>
    internal static event Action? FavouritesChanged;

    /// <summary>Null while the data is no song.</summary>
    public SongData? Song => Data as SongData;

    protected Shape Cover { get; private set; } = null!;

    protected SongPreview Preview { get; private set; } = null!;

    public sealed override void OnUpdate()
    {
        Preview.Follow(Song);
        if (Song is not { } song)
        {
            return;
        }

        songName.SetTextWithEllipsis(song.Name);
        songAuthor.Text = song.Author;
        ShowOnlyChild(hardLevel, (int)song.Difficulty);
        DisplayFavourite();
        Draw(song);
        this.LoadCover(song, Cover);
    }

    protected static void ShowOnlyChild(SceneObject parent, int index)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].Active = i == index;
        }
    }

    /// <summary>Draws what only this kind of view has, before the cover is asked for.</summary>
    protected virtual void Draw(SongData song) { }

    protected virtual void OnFavouriteSwitched(SongData song) { }

    protected abstract void Enter(SongData song);

    protected override void OnInit()
    {
        songName = Owner.Part<Label>("SongName");
        songAuthor = Owner.Part<Label>("SongAuthor");
        hardLevel = Owner.Part("HardLevel");
        favouriteMark = Owner.Part("ButtonFavourite").OnClick(OnClickFavourite).Part("Mark");
        Cover = Owner.Part<Shape>("SongCover");
        Preview = Owner.Require<SongPreview>();
        Owner.Part("ButtonEnter").OnClick(OnClickEnter);
        FavouritesChanged += DisplayFavourite;
    }

    protected override void UnInit()
    {
        FavouritesChanged -= DisplayFavourite;
        SetData(null);
    }

    private void DisplayFavourite() => favouriteMark.Active = Song?.Fevorite > 0;

    private void OnClickFavourite()
    {
        SoundManager.Click();
        if (Song is not { } song)
        {
            return;
        }

        var adds = song.Fevorite < 1;
        song.Fevorite = adds ? 1 : 0;
        FavouritesChanged?.Invoke();
        SongEvents.OnPage(adds ? Event_Type.click_main_addtofavorite : Event_Type.click_main_cancelfavorite, song);
        OnFavouriteSwitched(song);
    }

    private void OnClickEnter()
    {
        SoundManager.Click();
        if (Song is { } song)
        {
            Enter(song);
        }
        else
        {
            GameLog.Error("Select SongData Is Null");
        }
    }
}
