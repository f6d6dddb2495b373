/*
 * Draws one keycap under each field column and lights it while its key is down. Build adds the
 * keycaps as children in column order, then the component that drives them. Each tick fades every
 * brightness, sets held columns back to full, and then derives scale and colour from the result,
 * so that child index, column and brightness index must stay aligned.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Round.Session;

/// <summary>The four keys under the columns, which light up while they are down.</summary>
internal sealed class KeyHints : Component
{
    private const float Side = 84;

    /// <summary>Clear of the banner, which shows while a run is stopped.</summary>
    private const float AboveBottom = 148;

    private const float IdleAlpha = 0.14f;
    private const float DownScale = 0.92f;
    private const float FadeSeconds = 0.16f;

    /// <summary>Dark, so that the white letters stand out on a pale theme too.</summary>
    private static readonly Color IdleFace = Palette.Raised.WithAlpha(0.7f);

    private static readonly Color DownFace = Palette.Violet;

    /// <summary>
    /// In column order: column 0 is D and column 3 is K. An index outside 0 to 3 throws.
    /// </summary>
    private static readonly string[] Names = [nameof(Key.D), nameof(Key.F), nameof(Key.J), nameof(Key.K)];

    private readonly float[] brightness = new float[Field.Columns];

    public static string NameOf(int column) => Names[column];

    public static SceneObject Build() => new SceneObject("Keys") { SortingOrder = FieldOrder.Keys }
        .With(Enumerable.Range(0, Field.Columns).Select(UnderColumn))
        .With(new KeyHints());

    public static SceneObject Keycap(Color ink, out Label name)
    {
        name = new Label(fontSize: 38, weight: FontWeight.Bold) { Color = ink };
        // The caller sets the text later, so the letters of all four names are prepared.
        name.Prewarm(string.Concat(Names));
        return new SceneObject("Key").Sized(Side).With(new Shape(ink.WithAlpha(IdleAlpha), radius: 20), name);
    }

    protected override void OnTick()
    {
        foreach (ref var level in brightness.AsSpan())
        {
            // Full brightness lasts 0.16 seconds: a frame of 0.016 takes off 0.1, and the floor at
            // 0 keeps the blends in range.
            level = Math.Max(0, level - Engine.Time.RealDelta / FadeSeconds);
        }

        foreach (var touch in Engine.Input.Touches)
        {
            if (touch.IsKey)
            {
                // Comes after the fade, so a held key is drawn at full brightness.
                brightness[touch.Column] = 1;
            }
        }

        for (var column = 0; column < Field.Columns; column++)
        {
            var key = Owner.Children[column];
            key.Scale = new Vector2(float.Lerp(1, DownScale, brightness[column]));
            // Replaces the faint ink colour that Keycap gave the shape.
            key.Require<Shape>().Color = Color.Lerp(IdleFace, DownFace, brightness[column]);
        }
    }

    private static SceneObject UnderColumn(int column)
    {
        var key = Keycap(Color.White, out var name).At(Field.CentreOf(column), Field.ScreenBottom + AboveBottom);
        name.Text = key.Name = NameOf(column);
        return key;
    }
}
