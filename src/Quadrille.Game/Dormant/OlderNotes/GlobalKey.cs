using Quadrille.Game.Core;

namespace Quadrille.Game.Dormant.OlderNotes;

public static class GlobalKey
{
    /// <summary>The pass phrase of the older note files. It is a setting, so that the program carries none.</summary>
    public static string GetMidiKey() => GameSettings.Current.NoteGeneratorPassPhrase;
}
