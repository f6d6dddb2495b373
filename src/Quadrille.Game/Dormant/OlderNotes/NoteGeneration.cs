/*
 * Joins decryption to note generation for older note files: CryptoHelper gives the MIDI bytes and
 * NoteGenerator turns them into notes. Failed decryption goes to errorLog and ends the call, so
 * callbackNoteData is not called then.
 */
using System.Security.Cryptography;

namespace Quadrille.Game.Dormant.OlderNotes;

public static class NoteGeneration
{
    /// <summary>Decrypts an older note file and generates the notes of one difficulty.</summary>
    public static void LoadFileContent(
        byte[] data, Difficulty difficulty, Action<List<NoteData>> callbackNoteData, Action<string> errorLog)
    {
        byte[] midi;
        try
        {
            midi = CryptoHelper.DeCryptContentFile(data);
        }
        catch (CryptographicException error)
        {
            errorLog(error.Message);
            return;
        }

        NoteGenerator.GenerateNotes(midi, difficulty, null, (_, notes) => callbackNoteData(notes), errorLog);
    }
}
