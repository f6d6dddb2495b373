using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Songs;

/// <summary>The parts that a <see cref="SongView"/> looks for, to be placed by its layout.</summary>
internal static class SongParts
{
    private const float HeartSide = 56;
    private const float MarkGap = 8;

    /// <summary>A long title shrinks only this far to fit, or the rows would look uneven; beyond, it is cut.</summary>
    private const float SmallestTitleShare = 0.84f;

    /// <param name="shrinks">Off where titles stand side by side, which must all have one size.</param>
    public static SceneObject Name(TextLook look, bool shrinks = true)
    {
        var name = Ui.Label("SongName", look.Left);
        name.Require<Label>().MinFontSize = shrinks ? look.Size * SmallestTitleShare : null;
        return name;
    }

    public static SceneObject Author(TextLook look) => Ui.Label("SongAuthor", look.Left);

    /// <summary>The whole cover is the preview's button.</summary>
    public static SceneObject Cover(float side, float radius, float discSide)
    {
        var play = PreviewButton("ButtonTryPlay", Icons.Play, Palette.Ink.WithAlpha(0.55f), discSide);
        var pause = PreviewButton("ButtonTryPause", Icons.Pause, Palette.Violet, discSide).Hidden();
        var progress = new Image(Icons.Spinner) { Fill = ImageFill.Radial, Color = Palette.Text };
        var ring = new SceneObject("LoadProgress").With(progress).Sized(discSide * 1.4f).Centred().Hidden();
        return Ui.Cover("SongCover", side, radius).With(new SongPreview(play, pause, progress)).With(play, pause, ring);
    }

    public static SceneObject Heart(Color outline) =>
        new SceneObject("ButtonFavourite").Sized(Spacing.Target).With(new Button()).With(
            Ui.Icon(Icons.HeartOutline, HeartSide, outline).Centred(),
            Ui.Icon(Icons.Heart, HeartSide + 2, Palette.Pink, "Mark").Centred().Hidden());

    /// <summary>One badge for each difficulty, in their order, starting at the object's left.</summary>
    /// <param name="face">For a card on which the badges' own tints would be lost.</param>
    public static SceneObject HardLevel(Color? face = null) => new SceneObject("HardLevel").With(
        Ui.Badge("Easy", "Easy", Palette.Aqua, face).At(Anchor.Left),
        Ui.Badge("Normal", "Normal", Palette.Gold, face).At(Anchor.Left),
        Ui.Badge("Hard", "Hard", Palette.Pink, face).At(Anchor.Left));

    /// <summary>A <see cref="UICrownList"/> of stars or crowns, starting at the object's left.</summary>
    public static SceneObject Marks(string name, string icon, Color color, float side = 42)
    {
        var pitch = side + MarkGap;
        var lit = Enumerable.Range(0, UICrownList.Slots).Select(_ => Ui.Icon(icon, side, color, "Lit")).ToArray();
        var more = Ui.Label("More", TextLook.Tag.Left.In(color) with { Size = 32 }).Sized(2 * pitch, pitch);
        return new SceneObject(name).With(new UICrownList(lit, more.Require<Label>()))
            .With(lit.Select((mark, slot) =>
                Ui.Icon(icon, side, Palette.Unlit, "Slot").At(Anchor.Left, slot * pitch).With(mark.Centred())))
            .With(more.At(Anchor.Left, pitch));
    }

    private static SceneObject PreviewButton(string name, string icon, Color face, float discSide) =>
        Ui.Group(name, Ui.Pill("Disc", face).Sized(discSide).Centred().With(Ui.Icon(icon, discSide * 0.56f).Centred()))
            .With(new Button());
}
