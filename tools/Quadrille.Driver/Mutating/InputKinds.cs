using Quadrille.Driver.Running;

namespace Quadrille.Driver.Mutating;

public static class InputKinds
{
    /// <param name="game">Past its splash. It hears the ad messages, and its content gives the samples.</param>
    public static InputKind[] All(GameRun game) =>
    [
        NoteInputs.Midi(), NoteInputs.TileLists(), TextInputs.Tables(), TextInputs.VersionLists(), MediaInputs.Mp3(),
        MediaInputs.Png(game), TextInputs.AdMessages(game), TextInputs.PreferenceFiles(),
    ];
}
