using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Effects;

internal static class PopEffectLayout
{
    /// <summary>The three judgements, centred on the object, with the count of perfect hits below.</summary>
    public static SceneObject Build(string name)
    {
        var digits = new Label(fontSize: 56, weight: FontWeight.ExtraBold) { TabularDigits = true };
        var count = new EffectPerfectAdd(digits, Palette.Text, Palette.Aqua, Palette.Gold);
        EffectBase[] effects = [new EffectPerfect(count), new EffectNormal(), new EffectNormal()];
        return new SceneObject(name)
            .With(
                Word("Perfect", Palette.Gold, effects[0]).With(new SceneObject("Count").At(0, -78).With(digits, count)),
                Word("Great", Palette.Aqua, effects[1]),
                Word("Cool", Palette.Text, effects[2]))
            .With(new UIPopEffect(effects));
    }

    private static SceneObject Word(string name, Color color, EffectBase effect)
    {
        var word = new Label(fontSize: 72, weight: FontWeight.ExtraBold) { Color = color, MinFontSize = 40 };

        // Tiles pass behind the word, and some are of its own colour.
        var shade = new Shape(Palette.Ink.WithAlpha(0.5f), Shape.Round) { Softness = 90 };
        return new SceneObject(name).Hidden().With(effect).With(
            new SceneObject("Shade").Sized(400, 110).With(shade),
            new SceneObject("Word").Sized(760, 110).With(word, new LocalizationText("Judgement" + name)));
    }
}
