/*
 * Builds the object tree of the scene in which a song is played, anew on each call of Build. The
 * field hangs under one root that is shifted so that its children can be placed in field
 * coordinates, while two cameras, told apart by their layer masks, draw the field and the guide
 * over it. Build also wires the round together: the guide goes into the GameController, that into
 * the GamePlay, and that into the GameLevel. LevelManager then loads the scene by name and looks
 * under its root for an IGameLevel to drive.
 */
using Quadrille.Game.Localisation;
using Quadrille.Game.Round.Session;
using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Themes;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Round;

/// <summary>The scene of a song: the field and its cameras. The theme and the tiles come with the song.</summary>
public static class GameScene
{
    /// <summary>
    /// LevelManager loads, looks up and unloads the scene by this same name.
    /// </summary>
    public const string Name = "Game";

    /// <summary>Above the menus' camera, and below the interface.</summary>
    private const int CameraOrder = 50;

    private static readonly Rect Visible = new(0, Field.ScreenBottom, Display.Width, Display.Height);

    /// <summary>
    /// The order of construction matters, as each object takes an earlier one in its constructor.
    /// The negative offset of LineRoot brings the middle of the visible field to the origin, where
    /// NoteCamera stands.
    /// </summary>
    public static SceneObject Build()
    {
        var camera = new Camera
        {
            Order = CameraOrder,
            Background = Color.Black,
            CullingMask = Layers.Mask(Field.TileLayer) | Layers.Mask(Field.BackgroundLayer),
        };
        var guide = Guide();
        var session = new GameController(camera, guide.Require<GameGuide>());
        var round = new GamePlay(session);
        return new SceneObject("Level") { Layer = Field.BackgroundLayer }
            .With(
                new SceneObject("NoteCamera").With(camera),
                new SceneObject("LineRoot") { Position = -Visible.Centre }
                    .With(Enumerable.Range(1, Field.Columns - 1).Select(Divider))
                    .With(PerfectLine(), KeyHints.Build(), guide)
                    .With(session))
            .With(new ThemeManager(), round, new GameLevel(round));
    }

    /// <summary>
    /// Columns are counted from 1 to one less than their number, so lines fall only between columns
    /// and not on the outer edges: four columns would get three lines, at one, two and three tile
    /// widths.
    /// </summary>
    private static SceneObject Divider(int column) =>
        new SceneObject("Divider") { SortingOrder = FieldOrder.Columns }
            .At(column * Field.TileWidth, Visible.Centre.Y).Sized(3, Visible.Height)
            .With(new Shape(Color.White.WithAlpha(0.14f)));

    // Both reach past the screen, so that their soft ends do not show.
    private static SceneObject PerfectLine() =>
        new SceneObject("PerfectLine") { SortingOrder = FieldOrder.Line }.At(Visible.Centre.X, Field.Line).With(
            new SceneObject("Glow").Sized(Visible.Width + 100, 44)
                .With(new Shape(Color.White.WithAlpha(0.32f)) { Softness = 44 }),
            new SceneObject("Core").Sized(Visible.Width + 100, 6).With(new Shape(Color.White, Shape.Round)));

    /// <summary>
    /// Starts hidden. Its camera has order 51, one above the field's, and sees only the guide
    /// layer; sitting on the mask at the visible centre, it cancels the offset of LineRoot and so
    /// lines up with NoteCamera. The hand is captured while the tree is built, so the GameGuide
    /// that needs it must be created after.
    /// </summary>
    private static SceneObject Guide()
    {
        var camera = new Camera { Order = CameraOrder + 1, CullingMask = Layers.Mask(Field.GuideLayer) };
        var hint = new Label(fontSize: 52, weight: FontWeight.Bold) { Wrap = true, MinFontSize = 30 };
        return new SceneObject("GameGuide") { Layer = Field.GuideLayer }.Hidden()
            .With(
                new SceneObject("TouchMask") { Position = Visible.Centre, Size = Visible.Size }
                    .With(camera, new Shape(Color.Black.WithAlpha(0.62f))),
                new SceneObject("Hint").At(Visible.Centre.X, 640).Sized(860, 280)
                    .With(hint, new LocalizationText("GuideHint")),
                new SceneObject("NoteHand") { SortingOrder = FieldOrder.GuideHand }.As(out var hand).With(
                    new SceneObject("Hand").At(232, 176).Sized(170, 209).Pivoted(0.35f, 0.9f)
                        .With(new Image("ui/hand"), new NoteHand())))
            .With(new GameGuide(hand));
    }
}
