using System.Text.Json;

namespace Quadrille.Game.Ads.Revenue;

/// <summary>
/// For each country, the revenue of one day in US dollars that puts a player in the top 10 %, 20 % and so on to 50 %.
/// </summary>
internal sealed class MilestoneTable(Dictionary<string, double[]> rows)
{
    public const int Milestones = 5;

    /// <summary>In force when no stored or shipped table can be read.</summary>
    public static MilestoneTable BuiltIn { get; } = new(new()
    {
        ["US"] = [0.305, 0.193, 0.136, 0.1, 0.073],
        ["VN"] = [0.049, 0.03, 0.02, 0.015, 0.011],
        ["RU"] = [0.053, 0.033, 0.023, 0.017, 0.012],
    });

    public bool IsEmpty => rows.Count == 0;

    /// <exception cref="JsonException">The text is no table, a row is short, or a number is an integer.</exception>
    public static MilestoneTable Parse(string json)
    {
        var rows = JsonSerializer.Deserialize<Dictionary<string, JsonElement[]?>>(json) ?? [];
        return new MilestoneTable(rows.ToDictionary(row => row.Key, row => Thresholds(row.Key, row.Value)));
    }

    public double[]? ThresholdsOf(string country) => rows.GetValueOrDefault(country);

    private static double[] Thresholds(string country, JsonElement[]? row) =>
        row is { Length: >= Milestones } && row.All(IsFraction)
            ? [.. row.Select(value => value.GetDouble())]
            : throw new JsonException($"{country} needs {Milestones} numbers, each with a decimal point or exponent.");

    private static bool IsFraction(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.GetRawText().AsSpan().ContainsAny(".eE");
}
