using Quadrille.Driver.Running;

namespace Quadrille.Tests.Support;

internal static class Journals
{
    /// <summary>The events in one of the local services' files so far, without the user properties.</summary>
    public static List<JournalEntry> Events(this GameRun game, string file)
    {
        game.Services.Flush();
        return JournalEntry.ReadAll(file).FindAll(entry => entry.IsEvent);
    }
}
