namespace Quadrille.Game.Localisation;

public static class UILocalization
{
    /// <summary>The text of a key, ready to be put into a label.</summary>
    public static string Name(string key) => LanguageManager.GetValidatedString(key);
}
