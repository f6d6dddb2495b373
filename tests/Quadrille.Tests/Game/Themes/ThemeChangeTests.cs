/*
 * Checks how components that change an object's look react when the theme's colour step moves.
 * Each test puts changes on an object through Show, moves the step through the static
 * ThemeManager, and lets time pass on the host where a change is delayed or blended. The three
 * colours and three sprites match the three steps, and a test that needs a missing step passes a
 * shorter array or a step beyond the end.
 */
using Quadrille.Game.Themes;
using Quadrille.Game.Themes.Changes;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Game.Themes;

public sealed class ThemeChangeTests : IDisposable
{
    private static readonly Color[] Colors = [Color.Hex(0xFF0000), Color.Hex(0x00FF00, 0.5f), Color.Hex(0x0000FF)];

    private readonly TestHost host = new();
    private readonly Image image = new();
    private readonly Sprite[] sprites = [.. "abc".Select(name => Sprite.Whole(Texture.Blank(1, 1), $"{name}"))];

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void AChangeStartsOnTheCurrentStepAndSkipsStepsThatItLacksOrIsDeafTo()
    {
        ThemeManager.UsedThemeColor = 1;
        var tint = new ThemeColorChange(Colors);
        // With two sprites for three steps, the sprite change has nothing for step 2 and must then
        // keep what it showed.
        Show(image, tint, new ThemeSpriteChange(sprites[..2]));
        Assert.Equal((Colors[1], sprites[1]), (image.Color, image.Sprite));

        ThemeManager.NextTheme();
        Assert.Equal((Colors[2], sprites[1]), (image.Color, image.Sprite));

        tint.EnableDelegate = false;
        // The step wraps from 2 to 0, for which there is a sprite; the deaf tint keeps the colour
        // of step 2.
        ThemeManager.NextTheme();
        Assert.Equal((Colors[2], sprites[0]), (image.Color, image.Sprite));

        // Once destroyed, the object must no longer follow, so the move to step 1 leaves sprite 0
        // in place.
        image.Owner.DestroyNow();
        ThemeManager.NextTheme();
        Assert.Equal(sprites[0], image.Sprite);
    }

    [IsolatedFact]
    public void ANewStepReplacesADelayedOneAndAnInactiveObjectDoesNotWait()
    {
        var ranges = Colors.Select(color => new ColorRange(color, Color.White)).ToArray();
        var emitter = new ParticleEmitter(new ParticleLook(sprites[0]));
        Show(emitter, new ThemeParticleColorChange(ranges));
        host.Run(0.3);

        ThemeManager.NextTheme();
        host.Run(0.15);
        ThemeManager.NextTheme();
        host.Run(0.15);
        // By now 0.3 seconds have passed since the first move, but just 0.15 since the second. The
        // old range still showing means that the second move cancelled the first.
        Assert.Equal(ranges[0], emitter.StartColor);
        host.Run(0.1);
        // At 0.25 seconds after the second move its range is in place; the range of step 1 has
        // been passed over.
        Assert.Equal(ranges[2], emitter.StartColor);

        emitter.Owner.Active = false;
        ThemeManager.NextTheme();
        Assert.Equal(ranges[0], emitter.StartColor);
    }

    [IsolatedFact]
    public void AnInterruptedBlendStartsAgainFromTheOldSpriteOrStopsWhereItStands()
    {
        var slider = new ThemeSliderChange(sprites) { Speed = 100 };
        Show(image, slider);

        ThemeManager.ChangeThemeColor(1);
        host.Run(0.5);
        ThemeManager.ChangeThemeColor(7);
        host.Run(1);
        // At speed 100 a blend takes one second, so it was half done when step 7 came. No sprite
        // exists for that step, and the blend stays at 0.5 instead of finishing.
        Assert.Equal(0.5, slider.Ratio, tolerance: 0.02);

        ThemeManager.ChangeThemeColor(2);
        Assert.Equal((sprites[0], sprites[2], 0f), (image.Sprite, slider.TargetSprite, slider.Ratio));
        host.Run(1.1);
        // A finished blend hands its target over to the image and resets the ratio to 0.
        Assert.Equal((sprites[2], 0f), (image.Sprite, slider.Ratio));
    }

    [IsolatedFact]
    public void AThemeSpriteCountsFromTheCurrentStepWhenAsked()
    {
        var sprite = new ThemeSprite(sprites);
        Show(image, sprite);
        ThemeManager.NextTheme();
        // Unlike the other changes, a ThemeSprite does nothing by itself when the step moves; it
        // waits for UpdateTheme.
        Assert.Null(image.Sprite);

        sprite.SetStep(2);
        sprite.UpdateTheme(3);

        Assert.Equal(sprites[0], image.Sprite);
    }

    private void Show(params ReadOnlySpan<Component> components) =>
        host.Screen.AddChild(new SceneObject("Part").With(components));
}
