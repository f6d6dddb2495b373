using System.Text.Json;
using Quadrille.Host;
using Quadrille.Services.Analytics;

namespace Quadrille.Tests.Support;

/// <summary>A line of a local service's file.</summary>
internal sealed record JournalEntry(DateTimeOffset Time, string Kind, string Name, JsonElement Data)
{
    public bool IsEvent => Kind == Journal.EventKind;

    /// <summary>A value as JSON, so that 12, 12.0 and "12" differ.</summary>
    public string this[string key] => Data.GetProperty(key).GetRawText();

    /// <summary>Reads a file of the running game's data folder. Flush the services first.</summary>
    public static List<JournalEntry> ReadAll(string file)
    {
        var path = Path.Combine(Engine.Folders.Data, file);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!)];
    }

    public override string ToString() => $"{Kind} {Name} {Data.GetRawText()}";
}
