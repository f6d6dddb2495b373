/*
 * Turns the command line into values by setting key, which DesktopSettings layers over the file
 * and the variables; a word that is not taken as a value must begin with a known flag.
 */
namespace Quadrille.Desktop.Settings;

/// <summary>Reads the command line: "--flag value", "--flag=value", or a switch by itself.</summary>
internal static class SettingFlags
{
    /// <summary>Answers each value under its setting's key.</summary>
    public static Dictionary<string, string?> Read(string[] args)
    {
        var values = new Dictionary<string, string?>();
        var words = new Queue<string>(args);
        while (words.TryDequeue(out var word))
        {
            // Only the first "=" splits, so "--flag=a=b" gives "a=b" and "--flag=" gives an empty
            // value.
            var pieces = word.Split('=', 2);
            var setting = SettingName.All.FirstOrDefault(name => name.Flag == pieces[0])
                ?? throw new SettingsException($"{pieces[0]} is not an option. --help lists them.");
            // A repeated flag overwrites its earlier value.
            values[setting.Key] = pieces is [_, var value] ? value : TakeValue(setting, words);
        }

        return values;
    }

    private static string TakeValue(SettingName setting, Queue<string> words)
    {
        // A word that starts with "--" is left as the next flag, so such a value needs the "="
        // form.
        if (words.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal))
        {
            return words.Dequeue();
        }

        return setting.IsSwitch ? bool.TrueString : throw new SettingsException($"{setting.Flag} needs a value.");
    }
}
