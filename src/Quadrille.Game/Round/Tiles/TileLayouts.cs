/*
 * Builds the object trees for the tiles, the wrong-tap mark and the hold glow, all from a
 * TileSkin. A tile method starts from Cell, which makes the root and its collider, then adds
 * pictures, and last attaches the component that runs the tile. The out variables carry the box,
 * faces and labels from the chain into that component, so it has to come after the parts it refers
 * to. Each call makes a new tree; placing it in the field and showing it is left to the tile's
 * component and the caller.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Round.Session;
using Quadrille.Game.Themes;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Round.Tiles;

/// <summary>Makes the objects of every kind of tile from a theme's skin.</summary>
internal static class TileLayouts
{
    /// <summary>
    /// Distance between the centres of neighbouring characters in NumericSprite: "+12" has three,
    /// drawn at -44, 0 and 44 from the centre.
    /// </summary>
    private const float DigitAdvance = 44;
    /// <summary>
    /// Added to Field.Line, where the ring is centred, so that the hold line ends at this distance
    /// from the ring's centre and doesn't run through it.
    /// </summary>
    private const float HoldRingRadius = 46;
    /// <summary>
    /// Offset of the head from the tile's top; the line starts 16 further in, at 72.
    /// </summary>
    private const float HoldHeadInset = 56;

    public static SceneObject Simple(GameController session, TileSkin skin) =>
        Cell("simple_buffer", out var box)
            .With(Face(skin.Tile).As(out var face), Miss(skin).As(out var miss))
            .With(DebugText(skin, out var tick))
            .With(new NoteSimple { Session = session, Box = box, Face = face, MissFace = miss, DebugText = tick });

    /// <summary>
    /// The second Sized replaces the full height that Cell gave with half of it.
    /// </summary>
    public static SceneObject Short(GameController session, TileSkin skin) =>
        Cell("short_buffer", out var box).Sized(Field.TileWidth, Field.TileHeight / 2)
            .With(Face(skin.Short).As(out var face), Miss(skin).As(out var miss))
            .With(DebugText(skin, out var tick))
            .With(new NoteShort { Session = session, Box = box, Face = face, MissFace = miss, DebugText = tick });

    /// <summary>
    /// The label is made first because two places need the same instance: the Score object draws
    /// it, and NoteMulti holds it as ScoreLabel. Lit starts with no height, and Cap hangs from its
    /// top edge, so the cap follows that edge when the height changes.
    /// </summary>
    public static SceneObject Hold(GameController session, TileSkin skin)
    {
        var label = new NumericSprite(skin.Digits, DigitAdvance);
        return Cell("multi_buffer", out var box)
            .With(
                Face(skin.Hold).As(out var face).With(HoldMarks(skin)),
                Picture("Lit", skin.HoldLit).Across(Anchor.Bottom, height: 0).As(out var lit).With(
                    Picture("Cap", skin.HoldCap).At(Anchor.Top, 0, -10).Pivoted(0.5f, 0.5f).As(out var cap)),
                Miss(skin).As(out var miss),
                new SceneObject("Score").At(Anchor.Top, 0, 50).With(label))
            .With(DebugText(skin, out var tick))
            .With(new NoteMulti
            {
                Session = session,
                Box = box,
                Face = face,
                MissFace = miss,
                DebugText = tick,
                Lit = lit,
                Cap = cap,
                ScoreLabel = label,
            });
    }

    public static SceneObject Bonus(GameController session, TileSkin skin) =>
        Cell("bonus", out var box)
            .With(Picture("Face", skin.Bonus).Stretched().As(out var face))
            .With(Picture("Coin", skin.Coin).Centred().As(out var coin))
            .With(new NoteBonus { Session = session, Box = box, Face = face, Coin = coin });

    /// <summary>
    /// The tile starts hidden until NoteStart.Show. TextStart is the Text object alone, so a start
    /// of type ADOPEN hides the words while the face and the key name stay.
    /// </summary>
    public static SceneObject Start(GameController session, TileSkin skin, string name, string textKey)
    {
        var text = new Label("", 50, FontWeight.ExtraBold) { Color = skin.Ink, Wrap = true, MinFontSize = 26 };
        var tile = Cell(name, out var box).Hidden()
            .With(Face(skin.Start).As(out var face).With(
                new SceneObject("Text").Centred(0, 56).Sized(224, 150).With(text, new LocalizationText(textKey))
                    .As(out var words),
                KeyHints.Keycap(skin.Ink, out var keyName).Centred(0, -86)))
            .With(new NoteStart { Session = session, Box = box, Face = face, TextStart = words, KeyName = keyName });
        text.Prewarm();
        // Replaces the order for ordinary tiles that Cell has set.
        tile.SortingOrder = FieldOrder.StartTile;
        return tile;
    }

    public static SceneObject WrongTap(TileSkin skin) =>
        new SceneObject("NoteDie") { SortingOrder = FieldOrder.Tiles }.Pivoted(0, 0).Hidden()
            .With(new Image(skin.Miss), new NoteDie());

    /// <summary>
    /// The emitter is both a component of the root and an argument of NoteTouchEffect, which moves
    /// it and switches it on and off. NoteTouchEffectManagement requires the effect on the object
    /// that its layout returns, so it sits on the root.
    /// </summary>
    public static SceneObject HoldGlow(TileSkin skin)
    {
        var sparks = new ParticleEmitter(skin.HoldParticles);
        return new SceneObject("HoldGlow") { SortingOrder = FieldOrder.Effects }
            .With(Picture("Glow", skin.HoldGlow).As(out var glow))
            .With(sparks, new NoteTouchEffect(glow, sparks));
    }

    private static SceneObject Cell(string name, out BoxCollider box) =>
        new SceneObject(name) { Layer = Field.TileLayer, SortingOrder = FieldOrder.Tiles }
            .Pivoted(0, 0).Sized(Field.TileWidth, Field.TileHeight).With(box = new BoxCollider());

    private static SceneObject Face(TileLook look) => look.Dress(new SceneObject("Face").Stretched()).Owner;

    private static SceneObject Miss(TileSkin skin) => Picture("Miss", skin.Miss).Stretched().Hidden();

    private static SceneObject[] HoldMarks(TileSkin skin)
    {
        var side = (Field.TileWidth - skin.HoldLine.Size.X) / 2;
        return
        [
            Picture("Line", skin.HoldLine, skin.Marks)
                .Stretched(side, top: HoldHeadInset + 16, side, bottom: Field.Line + HoldRingRadius),
            Picture("Ring", skin.HoldRing, skin.Marks).At(Anchor.Bottom, 0, Field.Line).Pivoted(0.5f, 0.5f),
            Picture("Head", skin.HoldHead, skin.Marks).At(Anchor.Top, HoldHeadInset),
        ];
    }

    /// <summary>
    /// Outside test mode the label is null and the array empty, so the callers' chains add nothing
    /// and need no branch. IsTest is read as the tile is built; changing it later leaves existing
    /// tiles as they are.
    /// </summary>
    private static SceneObject[] DebugText(TileSkin skin, out Label? label)
    {
        label = GSetting.IsTest ? new Label { Color = skin.Ink } : null;
        label?.Prewarm(Label.Digits);
        return label is null
            ? []
            : [new SceneObject("Tick") { SortingOrder = FieldOrder.Keys }.At(Anchor.Bottom, 60).With(label)];
    }

    /// <summary>
    /// Without a tint the image is white, which leaves the sprite's colours unchanged.
    /// </summary>
    private static SceneObject Picture(string name, Sprite sprite, Color? tint = null) =>
        new SceneObject(name).With(new Image(sprite) { Color = tint ?? Color.White });
}
