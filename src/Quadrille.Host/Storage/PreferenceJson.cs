/*
 * Turns the preferences into indented UTF-8 JSON and back, for PreferenceFile to store. A value's
 * kind is not written down: Read infers it from the token, so Write must spell a float in a way
 * that cannot pass for an integer. Content of the wrong shape comes out of Read as a
 * JsonException, on which PreferenceFile sets the file aside.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quadrille.Host.Storage;

/// <summary>The stored preferences: one flat object, in which a float always shows a point or an E.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            // Ordinal order gives equal values equal bytes, whatever order the dictionary yields
            // them in.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
        }

        // Taken only after the writer is disposed, since disposing flushes its last bytes into the
        // buffer.
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="JsonException">The text is anything but a flat object of numbers and strings.</exception>
    public static Dictionary<string, PreferenceValue> Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        try
        {
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A name that occurs twice keeps its last value.
                values[member.Name] = ReadValue(member.Value);
            }

            return values;
        }
        catch (InvalidOperationException error)
        {
            // EnumerateObject throws this for a root such as [1]; PreferenceFile catches only
            // JsonException and file failures.
            throw new JsonException(error.Message, error);
        }
    }

    private static void WriteValue(Utf8JsonWriter json, PreferenceValue value)
    {
        if (value.Int is { } whole)
        {
            json.WriteNumberValue(whole);
        }
        else if (value.Float is { } number)
        {
            var digits = number.ToString("R", CultureInfo.InvariantCulture);
            // 3f gives "3" and is stored as 3.0, which TryGetInt32 refuses, so it comes back as a
            // float; 1E+20 already has its E.
            json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
        }
        else
        {
            json.WriteStringValue(value.Text);
        }
    }

    /// <summary>
    /// The order of the cases matters: 7 is an integer, 3000000000 overflows int and becomes a
    /// float, and 1e999, infinite as a float, is refused like true, null or a nested object.
    /// </summary>
    private static PreferenceValue ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new(Text: value.GetString()),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => new(Int: whole),
        JsonValueKind.Number when float.IsFinite(value.GetSingle()) => new(Float: value.GetSingle()),
        _ => throw new JsonException($"{value.GetRawText()} is not an integer, a float or a string."),
    };
}
