/*
 * Swaps the sprite and alpha of one digit's image. SetNumber and SetInvisible both go through
 * Show, which keeps sprite, alpha and IsInvisible in step, while FadeOutRenderer animates the
 * colour alone and leaves IsInvisible as it was.
 */
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpriteEffects;

/// <summary>One digit of a <see cref="SpriteNumberGeneric"/>.</summary>
/// <param name="numbers">The digits 0 to 9, then a blank.</param>
public sealed class SpriteNumberItem(Image render, IReadOnlyList<Sprite> numbers) : Component
{
    private const int Blank = 10;

    public bool IsInvisible { get; private set; }

    /// <summary>
    /// Expects 0 to 9, since 10 would pick the blank and still count as visible.
    /// </summary>
    public void SetNumber(int num) => Show(numbers[num], isInvisible: false);

    public void SetInvisible()
    {
        if (!IsInvisible)
        {
            Show(numbers[Blank], isInvisible: true);
        }
    }

    public void FadeOutRenderer(float time)
    {
        if (render.Sprite is not null)
        {
            Owner.Animate().TintTo(render, render.Color.WithAlpha(0), time);
        }
    }

    protected override void OnCreate() => SetInvisible();

    private void Show(Sprite sprite, bool isInvisible)
    {
        render.Sprite = sprite;
        render.Color = render.Color.WithAlpha(isInvisible ? 0 : 1);
        IsInvisible = isInvisible;
    }
}
