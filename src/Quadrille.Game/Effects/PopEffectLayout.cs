using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Effects;

internal static class PopEffectLayout
{
    /// <summary>Clear of the dots that hang below an Arabic word, as well as of a Latin one.</summary>
    private const float CountBelow = 92;

    /// <summary>The three judgements, centred on the object, with the count of perfect hits below.</summary>
    public static SceneObject Build(string name)
    {
        var digits = new Label("", 56, FontWeight.ExtraBold) { TabularDigits = true, Outline = Palette.Rim };
        var count = new EffectPerfectAdd(digits, Palette.Text, Palette.Aqua, Palette.Gold);
        EffectBase[] effects = [new EffectPerfect(count), new EffectNormal(), new EffectNormal()];
        return new SceneObject(name)
            .With(
                Word("Perfect", Palette.Gold, effects[0]).With(new SceneObject("Count").At(0, -CountBelow).With(digits, count)),
                Word("Great", Palette.Aqua, effects[1]),
                Word("Cool", Palette.Text, effects[2]))
            .With(new UIPopEffect(effects));
    }

    private static SceneObject Word(string name, Color color, EffectBase effect)
    {
        // Tiles pass behind the word, and some are of its own colour.
        var word = new Label("", 72, FontWeight.ExtraBold) { Color = color, Outline = Palette.Rim, MinFontSize = 40 };
        return new SceneObject(name).Sized(760, 110).Hidden()
            .With(word, new LocalizationText("Judgement" + name), effect);
    }
}
