using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quadrille.Host.Storage;

namespace Quadrille.Services.Analytics;

/// <summary>
/// What a local service was told, one JSON object to a line:
/// <c>{"time":"…","kind":"event","name":"app_start","data":{"user_new":"1"}}</c>.
/// </summary>
public sealed class Journal(string path, TimeProvider dates) : IDisposable
{
    public const string EventKind = "event";
    public const string PropertyKind = "property";

    private const int MaxBytes = 1 << 20;

    // People read these files, and no browser does.
    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly CappedFile file = new(path, MaxBytes);

    public void Event(string name, IEnumerable<KeyValuePair<string, object>> data) => Write(EventKind, name, data);

    public void Property(string name, object value) => Write(PropertyKind, name, [new("value", value)]);

    /// <summary>Waits until the entries so far are in the file.</summary>
    public void Flush() => file.Flush();

    public void Dispose() => file.Dispose();

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        long number => number,
        double number when double.IsFinite(number) => Fraction(number),
        float number when float.IsFinite(number) => Fraction(number),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    // JSON would write 2.0 as 2, which a reader takes for an integer.
    private static JsonNode? Fraction(IFormattable number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        return JsonNode.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    private void Write(string kind, string name, IEnumerable<KeyValuePair<string, object>> data)
    {
        var values = new JsonObject();
        foreach (var (key, value) in data)
        {
            values[key] = ToJson(value);
        }

        var entry = new JsonObject
        {
            ["time"] = dates.GetUtcNow(),
            ["kind"] = kind,
            ["name"] = name,
            ["data"] = values,
        };
        file.AppendLine(entry.ToJsonString(Readable));
    }
}
