/*
 * Checks the text of a setting before it is bound to GameSettings. The first matching case
 * answers, so an address is checked for its scheme and host before its placeholder. An empty
 * address passes, but an empty switch, enum or number does not.
 */
using System.Globalization;
using Quadrille.Game.Core;
using Quadrille.Host.Net;

namespace Quadrille.Desktop.Settings;

/// <summary>What a setting's value must be. No complaint repeats the value, which may be a secret.</summary>
internal static class SettingRules
{
    private const string FilePlaceholder = "{0}";
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>What is wrong with a value, or null.</summary>
    public static string? Complaint(SettingName setting, string value) => setting switch
    {
        { IsAddress: true } when value.Length > 0 && !WebAddress.IsAllowed(value) =>
            "must be an https:// address, or an http:// address of this machine",
        { Key: nameof(GameSettings.RemoteUrl) or nameof(GameSettings.RemoteUrlTest) }
            when value.Length > 0 && !HasOnlyFilePlaceholder(value) =>
            $"must hold {FilePlaceholder} in place of a file's path, and no other braces",
        { IsSwitch: true } when !bool.TryParse(value, out _) => "must be true or false",
        { Type.IsEnum: true } when !Enum.GetNames(setting.Type).Any(name => name.Equals(value, AnyCase)) =>
            $"must be one of {setting.Values}",
        _ when setting.Type == typeof(double) && !IsAmount(value) => "must be a number, 0 or more",
        _ => null,
    };

    /// <summary>
    /// Splitting gives two pieces only when the placeholder occurs exactly once: "a/{0}/b" passes,
    /// "a/{0}/{0}" gives three pieces, and "a/{0}/{1}" fails on the braces left over.
    /// </summary>
    private static bool HasOnlyFilePlaceholder(string address) =>
        address.Split(FilePlaceholder) is [var before, var after] && !(before + after).AsSpan().ContainsAny('{', '}');

    /// <summary>
    /// The range also turns away NaN, which fails every comparison, and infinity, which a number
    /// too large for a double parses to.
    /// </summary>
    private static bool IsAmount(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
        && amount is >= 0 and <= double.MaxValue;
}
