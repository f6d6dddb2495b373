using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Themes.Changes;

/// <summary>Blends its object's image into the sprite of the step, by fading a second image in over it.</summary>
public sealed class ThemeSliderChange(IReadOnlyList<Sprite> sprites) : ThemeChange
{
    private const float WholeBlend = 100;

    private readonly Image second = new() { Color = Color.White.WithAlpha(0) };

    /// <summary>Hundredths of the blend a second.</summary>
    public float Speed { get; init; } = 300;

    /// <summary>At 0 only the object's own image shows, at 1 only <see cref="TargetSprite"/>.</summary>
    public float Ratio
    {
        get => second.Color.A;
        private set => second.Color = Color.White.WithAlpha(value);
    }

    public Sprite? TargetSprite => second.Sprite;

    public override void SetThemeChanged(int index)
    {
        if (Has(sprites, index))
        {
            Owner.Require<Image>().Sprite = sprites[index];
            Ratio = 0;
        }
    }

    protected override void OnCreate()
    {
        Owner.Add(second);
        if (EnableDelegate)
        {
            Subscribe();
            SetThemeChanged(ThemeManager.UsedThemeColor);
        }
    }

    protected override Routine? BeginChange(int index)
    {
        if (!Has(sprites, index) || !Owner.IsActiveInScene)
        {
            SetThemeChanged(index);
            return null;
        }

        second.Sprite = sprites[index];
        Ratio = 0;
        return StartRoutine(Blend(index));
    }

    private IEnumerable<Wait> Blend(int index)
    {
        yield return Wait.Seconds(DelayTime);
        while (Ratio < 1)
        {
            Ratio = Math.Min(1, Ratio + Engine.Time.Delta * Speed / WholeBlend);
            yield return Wait.NextFrame;
        }

        SetThemeChanged(index);
    }
}
