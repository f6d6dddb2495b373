/*
 * Derives the settings from the public instance properties of GameSettings by reflection, so a
 * property added there gains a key, a flag and a variable by itself. SettingFlags looks flags up
 * in the resulting list, and DesktopSettings uses it to read variables, reject unknown file keys
 * and check values.
 */
using System.Text.Json;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;

namespace Quadrille.Desktop.Settings;

/// <summary>
/// One setting under its three names: the key "Ads:NoBanner", the flag --ads-no-banner and the variable
/// QUADRILLE_ADS_NO_BANNER.
/// </summary>
internal sealed record SettingName(string Key, Type Type)
{
    public const string DataDir = nameof(DataDir);
    public const string VariablePrefix = "QUADRILLE_";

    /// <summary>
    /// DataDir stays first because the help describes it by hand and skips one entry.
    /// </summary>
    public static IReadOnlyList<SettingName> All { get; } =
        [new(DataDir, typeof(string)), .. NamesIn(typeof(GameSettings), prefix: "")];

    public string Flag => "--" + Words.Replace('_', '-');

    public string Variable => VariablePrefix + Words.ToUpperInvariant();

    public bool IsSwitch => Type == typeof(bool);

    public bool IsAddress => Key.Contains("Url", StringComparison.Ordinal);

    /// <summary>What the setting takes, as the help shows it.</summary>
    public string Values => this switch
    {
        { Key: DataDir } => "DIR",
        { IsSwitch: true } => "[true|false]",
        { IsAddress: true } => "URL",
        { Type.IsEnum: true } => string.Join('|', Enum.GetNames(Type)),
        _ => Type == typeof(double) ? "NUMBER" : "TEXT",
    };

    /// <summary>
    /// "Ads:NoBanner" splits into "Ads" and "NoBanner", which become "ads" and "no_banner" and join
    /// as "ads_no_banner".
    /// </summary>
    private string Words => string.Join('_', Key.Split(':').Select(JsonNamingPolicy.SnakeCaseLower.ConvertName));

    private static IEnumerable<SettingName> NamesIn(Type group, string prefix) => group.GetProperties()
        .Where(property => !property.GetMethod!.IsStatic)
        .SelectMany(property => NamesOf(prefix + property.Name, property.PropertyType));

    /// <summary>
    /// Value types and strings are settings; another class is a group whose properties are walked
    /// with "key:" in front, so a group must not contain its own type. The attribution tokens take
    /// their names from another type's properties.
    /// </summary>
    private static IEnumerable<SettingName> NamesOf(string key, Type type) => key switch
    {
        nameof(GameSettings.AttributionTokens) => typeof(Event_Attribution_Type).GetProperties()
            .Select(token => new SettingName($"{key}:{token.Name}", typeof(string))),
        _ when type.IsValueType || type == typeof(string) => [new(key, type)],
        _ => NamesIn(type, key + ":"),
    };
}
