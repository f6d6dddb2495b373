using System.Globalization;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpriteEffects;

/// <summary>A number drawn with one sprite to a digit. It moves its parent so that the number stays centred.</summary>
public sealed class SpriteNumberGeneric : Component
{
    private const int TooLarge = 1_000_000;

    private readonly List<SpriteNumberItem> numbers = [];
    private float centreX;

    /// <summary>Builds one digit, which carries a <see cref="SpriteNumberItem"/>.</summary>
    public Func<SceneObject>? GenericNumber { get; init; }

    public int LimitNumberColumn { get; init; } = 9;

    public int DefaultNumber { get; init; }

    public float SpaceAmongNumber { get; init; } = 40;

    /// <summary>How many digits were last drawn.</summary>
    public int LastLength { get; private set; }

    public void SetNum(int score) => RenderNumber(score);

    public void RenderNumber(int number)
    {
        if (number < 0)
        {
            return;
        }

        var digits = (number < TooLarge ? number : 0).ToString(CultureInfo.InvariantCulture);
        foreach (var (place, item) in numbers.Index())
        {
            if (place < digits.Length)
            {
                item.SetNumber(digits[place] - '0');
            }
            else
            {
                item.SetInvisible();
            }
        }

        LastLength = digits.Length;
        Owner.Parent?.At(centreX - SpaceAmongNumber * (LastLength - 1) / 2, Owner.Parent.Position.Y);
    }

    public void FadeOutScore(float duration) => numbers.ForEach(item => item.FadeOutRenderer(duration));

    protected override void OnCreate()
    {
        if (GenericNumber is null)
        {
            return;
        }

        for (var place = 0; place < LimitNumberColumn; place++)
        {
            var digit = Owner.AddChild(GenericNumber().At(SpaceAmongNumber * place, 0));
            digit.Scale = Owner.Scale;
            numbers.Add(digit.Require<SpriteNumberItem>());
        }

        // Taken before the first drawing, which moves the parent.
        centreX = Owner.Parent?.Position.X ?? 0;
        RenderNumber(DefaultNumber);
    }
}
