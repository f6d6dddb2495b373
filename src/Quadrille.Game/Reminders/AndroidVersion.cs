using System.Globalization;

namespace Quadrille.Game.Reminders;

/// <summary>Reads the major version from a system's description, such as "Android OS 7.1.2 / API-25".</summary>
internal static class AndroidVersion
{
    /// <summary>Answers 0 for a text without a version, and for another system: Linux 7 is not Android 7.</summary>
    public static int Of(string system)
    {
        var digits = string.Concat(system.Split('/', '.')[0].Where(char.IsAsciiDigit));
        return system.Contains("Android", StringComparison.OrdinalIgnoreCase)
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var version) ? version : 0;
    }
}
