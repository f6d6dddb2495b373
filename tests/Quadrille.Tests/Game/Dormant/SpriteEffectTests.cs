/*
 * Checks a number built from digit sprites and a fade that changes an image's alpha. The number is
 * read back through the sprite names, and the fade is sampled part way and after it settles.
 */
using Quadrille.Game.Dormant.SpriteEffects;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Game.Dormant;

public sealed class SpriteEffectTests
{
    [IsolatedFact]
    public void ANumberIsDrawnFromTheLeftAndKeptCentred()
    {
        using var host = new TestHost();
        // Each sprite is named after its character, with a blank last, so joining the names spells
        // what is shown; TrimEnd drops unused blanks.
        var sprites = "0123456789 ".Select(name => Sprite.Whole(Texture.Blank(1, 1), $"{name}")).ToArray();
        SceneObject Digit()
        {
            var image = new Image();
            return new SceneObject("Digit").With(image, new SpriteNumberItem(image, sprites));
        }

        var number = new SpriteNumberGeneric { GenericNumber = Digit, DefaultNumber = 42 };
        var parent = new SceneObject("Score").At(100, 7).With(new SceneObject("Row").With(number));
        host.Screen.AddChild(parent);
        (string, float) Shown() => (
            string.Concat(parent.GetAllInChildren<Image>().Select(image => image.Sprite!.Name)).TrimEnd(),
            parent.Position.X);

        // Each digit after the first moves the parent 20 to the left: x is 100 for one digit, 80
        // for two, 60 for three.
        Assert.Equal(("42", 80), Shown());
        number.SetNum(123);
        // A negative number is ignored, so 123 stays; a million, by contrast, shows as 0.
        number.SetNum(-5);
        Assert.Equal(("123", 60), Shown());
        number.SetNum(1_000_000);
        Assert.Equal(("0", 100), Shown());
    }

    [IsolatedFact]
    public void ASpriteEasesInAndOutWhileTimeIsFrozen()
    {
        using var host = new TestHost();
        var image = new Image { Color = Color.Hex(0xFF0000, 0.8f) };
        var fade = new SpriteColorAnim { HideAtAwake = true };
        host.Screen.AddChild(new SceneObject("Sprite").With(image, fade));
        Engine.Time.Scale = 0;
        Assert.False(image.Enabled);

        fade.Show();
        host.Run(0.25);
        Assert.True(image.Enabled);
        // A quarter second covers 1 - 1/e of the way to the image's own alpha: 0.8 * 0.632 is
        // about 0.51.
        Assert.Equal(0.8 * (1 - Math.Exp(-1)), image.Color.A, tolerance: 0.03);

        fade.Hide();
        host.Run(2);
        Assert.Equal(0, image.Color.A, tolerance: 0.01);
    }
}
