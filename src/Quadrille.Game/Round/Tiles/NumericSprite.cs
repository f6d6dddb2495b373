using Quadrille.Game.Core;
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Round.Tiles;

/// <summary>A short, centred text of one sprite for each character, which stays in the tiles' batch.</summary>
public sealed class NumericSprite(IReadOnlyDictionary<char, Sprite> sprites, float advance) : Visual
{
    private const int Places = 12;

    private readonly char[] text = new char[Places];
    private int length;

    public ReadOnlySpan<char> Text => text.AsSpan(0, length);

    /// <summary>Shows a number after a plus sign.</summary>
    public void ShowGain(int number)
    {
        text[0] = '+';
        number.TryFormat(text.AsSpan(1), out var digits, provider: Const.CultureInfo);
        length = 1 + digits;
    }

    protected override void Draw(QuadBatch batch, Rect rect)
    {
        for (var i = 0; i < length; i++)
        {
            if (sprites.TryGetValue(text[i], out var sprite))
            {
                var offset = new Vector2((i - (length - 1) / 2f) * advance, 0);
                batch.Add(sprite, Rect.Around(rect.Centre + offset, sprite.Size), Color);
            }
        }
    }
}
