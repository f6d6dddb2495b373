using System.Text.Json;

namespace Quadrille.Game.Ads.Native;

/// <summary>A message of the native-ad service. Its JSON keys are these names, starting in lower case.</summary>
public sealed record NativeAdMessage
{
    private static readonly JsonSerializerOptions Keys = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public NativeAdMessageType Type { get; init; } = NativeAdMessageType.Unknown;

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; } = -1;

    /// <summary>The kind of ad, as the service names it.</summary>
    public string InstType { get; init; } = "";

    public string AdNetwork { get; init; } = "";

    public string AdUnitId { get; init; } = "";

    /// <summary>The name of the format.</summary>
    public string DisplayName { get; init; } = "";

    public string Placement { get; init; } = "";

    /// <summary>Answers null for a text that is no such message.</summary>
    public static NativeAdMessage? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<NativeAdMessage>(json, Keys);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Keys);
}
