using System.Text.Json;
using Quadrille.Host.Logging;

namespace Quadrille.Host.Storage;

/// <summary>The preferences on disk: the file itself, and a copy to fall back on when it is found damaged.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, Preferences.FileName);

    private string LastGoodPath => path + ".good";

    /// <summary>The stored values; <paramref name="recovered"/> says that they came from the copy.</summary>
    public Dictionary<string, PreferenceValue> Load(out bool recovered)
    {
        recovered = false;
        if (TryRead(path) is { } values)
        {
            return values;
        }

        if (TryRead(LastGoodPath) is not { } lastGood)
        {
            return [];
        }

        HostLog.Warning($"Using the last good copy of the preferences, {LastGoodPath}.");
        recovered = true;
        return lastGood;
    }

    public void Save(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var bytes = PreferenceJson.Write(values);
        foreach (var file in new[] { path, LastGoodPath })
        {
            ClearTheWay(file);
            AtomicFile.Write(file, bytes);
        }
    }

    private static Dictionary<string, PreferenceValue>? TryRead(string file)
    {
        ClearTheWay(file);
        try
        {
            return File.Exists(file) ? PreferenceJson.Read(File.ReadAllText(file)) : null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileFailure())
        {
            HostLog.Error($"{file} is unreadable: {error.Message} {SetAside(file)}");
            return null;
        }
    }

    /// <summary>A folder where the file should be would stop every save, so it goes the way of a damaged file.</summary>
    private static void ClearTheWay(string file)
    {
        if (Directory.Exists(file))
        {
            HostLog.Error($"{file} is not a file. {SetAside(file)}");
        }
    }

    /// <summary>Moves a damaged file to a name that no earlier one has, and says how that went.</summary>
    private static string SetAside(string file)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(file))
            {
                Directory.Move(file, aside);
            }
            else
            {
                File.Move(file, aside);
            }

            return $"It is kept as {aside}.";
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return $"It could not be set aside: {error.Message}";
        }
    }
}
