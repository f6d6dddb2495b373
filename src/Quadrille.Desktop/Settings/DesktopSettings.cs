using Microsoft.Extensions.Configuration;
using Quadrille.Game.Core;
using Quadrille.Host.Storage;

namespace Quadrille.Desktop.Settings;

/// <summary>The settings of a run: settings.json, overridden by QUADRILLE_* variables, overridden by flags.</summary>
/// <param name="DataDir">The folder of the player's files; null means the usual place.</param>
public sealed record DesktopSettings(GameSettings Game, string? DataDir)
{
    public const string FileName = "settings.json";

    /// <summary>The text that --help or --version asks for in place of a game, or null.</summary>
    public static string? Answer(string[] args) => args switch
    {
        _ when args.Contains("--help") || args.Contains("-h") => Help(),
        _ when args.Contains("--version") => $"Quadrille {Const.AppVersion}",
        _ => null,
    };

    /// <summary>Reads the file beside the program, this process's variables and the flags.</summary>
    /// <exception cref="SettingsException">A setting is unknown or its value cannot be used.</exception>
    public static DesktopSettings Read(string[] args) =>
        Read(Path.Combine(AppContext.BaseDirectory, FileName), Environment.GetEnvironmentVariable, args);

    internal static DesktopSettings Read(string file, Func<string, string?> variable, string[] args)
    {
        var variables = SettingName.All
            .Select(setting => KeyValuePair.Create(setting.Key, variable(setting.Variable)))
            .Where(entry => entry.Value is not null);
        var values = new ConfigurationBuilder()
            .AddInMemoryCollection(ReadFile(file))
            .AddInMemoryCollection(variables)
            .AddInMemoryCollection(SettingFlags.Read(args))
            .Build();

        foreach (var setting in SettingName.All)
        {
            if (values[setting.Key] is { } value && SettingRules.Complaint(setting, value) is { } complaint)
            {
                throw new SettingsException($"The setting {setting.Key} ({setting.Flag}) {complaint}.");
            }
        }

        return new DesktopSettings(values.Get<GameSettings>() ?? new GameSettings(), values[SettingName.DataDir]);
    }

    private static Dictionary<string, string?> ReadFile(string file)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(file, optional: true).Build().AsEnumerable()
                .Where(entry => entry.Value is not null)
                .ToDictionary(entry => KnownKey(entry.Key, file), entry => entry.Value);
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileFailure())
        {
            throw new SettingsException($"{file} cannot be read: {error.GetBaseException().Message}");
        }
    }

    // A misspelt key would otherwise be a setting that silently does nothing.
    private static string KnownKey(string key, string file) =>
        SettingName.All.FirstOrDefault(setting => setting.Key.Equals(key, StringComparison.OrdinalIgnoreCase))?.Key
        ?? throw new SettingsException($"{file} holds {key}, which is not a setting.");

    private static string Help() => $"""
        Usage: quadrille [options]

        Tap and hold the falling tiles in time, with the mouse or the keys D F J K. Esc pauses.

          --help          Show this text.
          --version       Show the version.
          --data-dir DIR  Keep progress, downloads and logs in DIR.

        Settings are read from {FileName} beside the program, then from variables, then from flags: the key
        "RemoteUrl" is also {SettingName.VariablePrefix}REMOTE_URL and --remote-url. All are empty by default, and
        then the game opens no connection. Addresses must be HTTPS, except those of this machine.

        {string.Join('\n', SettingName.All.Skip(1).Select(setting => $"  {setting.Flag} {setting.Values}"))}
        """;
}
