using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.SpriteEffects;

/// <summary>Shows a judgement as a sprite.</summary>
/// <param name="sprites">For no judgement, bad, good and perfect.</param>
public sealed class PerfectAnim(Animator animator, Image spriteImage, IReadOnlyList<Sprite> sprites)
{
    public const string ShowTrigger = "Show";

    public void ShowNormal() => spriteImage.Sprite = sprites[0];

    public void ShowBad() => Pop(sprites[1]);

    public void ShowGood() => Pop(sprites[2]);

    public void ShowPerfect() => Pop(sprites[3]);

    private void Pop(Sprite sprite)
    {
        spriteImage.Sprite = sprite;
        animator.SetTrigger(ShowTrigger);
    }
}
