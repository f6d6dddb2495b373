using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Localisation;

public static class Prewarming
{
    /// <summary>Paints the glyphs of every text below an object, shown or not, and digits for counters.</summary>
    public static void PrewarmTexts(this SceneObject root)
    {
        foreach (var label in root.GetAllInChildren<Label>())
        {
            if (label.Owner.Get<LocalizationText>() is { Key.Length: > 0 } text)
            {
                label.Text = LanguageManager.ValidateText(text.GetTranslatedString());
                label.Prewarm();
            }
            else
            {
                label.Prewarm(Label.Digits);
            }
        }
    }
}
