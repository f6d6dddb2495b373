/*
 * Keeps the current level's colours, and apart from them one random colour. OnStart cuts the
 * excluded hues out of the full wheel, which leaves colorRanges as the list of allowed spans, and
 * RandomColor picks a span and then a hue within it. ChangeGameColors swaps the level's colours
 * and raises OnColorChanged; a random draw raises nothing.
 */
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Levels;

/// <summary>Holds a level's colours, and draws a random one from the hues that are not excluded.</summary>
public sealed class GameColorManager : Component
{
    private const int DrawLimit = 1000;

    private readonly List<(float From, float To)> colorRanges = [];

    public event Action? OnColorChanged;

    /// <summary>
    /// The component found is kept until it is destroyed; the next read then searches the scenes
    /// again.
    /// </summary>
    public static GameColorManager? Instance =>
        field is { IsDestroyed: false } ? field : field = Engine.Scenes.Find<GameColorManager>();

    /// <summary>What <see cref="RandomColor"/> drew last.</summary>
    public Color DrawnColor { get; private set; } = Color.Hex(0xFFEB04);

    public float RoadSaturation { get; init; } = 1f;

    public IReadOnlyList<ColorRange> ExcludedColorRanges { get; init; } = [];

    public LevelColorInfo CurrentLevelColorsDescription { get; private set; } = new();

    public Color MenuAmbientColor { get; init; } = Color.White;

    public IReadOnlyList<Color> PlayerColors { get; init; } = [];

    public Color DefaultTextGuiColor { get; init; } = Color.White;

    public Color HighlightTextGuiColor { get; init; } = Color.White;

    public Color WaitForInputColor { get; init; } = Color.White;

    /// <summary>Draws nothing before the component has started.</summary>
    public void RandomColor()
    {
        if (colorRanges.Count > 0)
        {
            // Spans are about equally likely whatever their width, so a narrow one gives each of
            // its hues more often.
            var (from, to) = colorRanges[Engine.Random.Next(DrawLimit) % colorRanges.Count];
            DrawnColor = Hue.ToColor(float.Lerp(from, to, Engine.Random.NextSingle()), RoadSaturation);
        }
    }

    public void ChangeGameColors(LevelColorInfo colors)
    {
        CurrentLevelColorsDescription = colors;
        ForceOnColorChanged();
    }

    public void ForceOnColorChanged() => OnColorChanged?.Invoke();

    protected override void OnStart()
    {
        colorRanges.Add((0, 1));
        foreach (var (startColor, endColor) in ExcludedColorRanges)
        {
            var (start, end) = (Hue.Of(startColor), Hue.Of(endColor));
            Exclude(Math.Min(start, end), Math.Max(start, end));
        }
    }

    private void Exclude(float low, float high)
    {
        // Only a span that holds both ends is split: taking 0.2 to 0.4 out of 0 to 1 leaves 0 to
        // 0.2 and 0.4 to 1.
        if (colorRanges.FindIndex(range => range.From <= low && range.To >= high) is >= 0 and var index)
        {
            // The upper part goes in first, since it needs the old To, which the next line
            // overwrites.
            colorRanges.Insert(index + 1, (high, colorRanges[index].To));
            colorRanges[index] = (colorRanges[index].From, low);
        }
    }

    /// <summary>The hues between those of two colours.</summary>
    public readonly record struct ColorRange(Color StartColor, Color EndColor);
}
