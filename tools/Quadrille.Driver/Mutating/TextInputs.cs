/*
 * Takes text samples from the shipped tables and version lists, the ad message types and the
 * game's own preferences, and pairs each set with a reader. A reader returns true for accepted and
 * false for refused, and throws when a rule is broken, which Trial keeps as a fault. Inputs are
 * used as well as parsed: songs are listed, names resolved to paths, messages sent to the running
 * game, preferences written back. OfText converts between strings and UTF-8 for all kinds but the
 * preference files, which stay bytes.
 */
using System.Text;
using Quadrille.Driver.Running;
using Quadrille.Game.Ads.Native;
using Quadrille.Game.Localisation;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Storage;

namespace Quadrille.Driver.Mutating;

/// <summary>Tables, version lists, ad messages and preference files.</summary>
internal static class TextInputs
{
    private const int SampleLines = 8;
    private const string Group = "group";

    /// <summary>Every sample goes to the reader of every table, which leaves out the columns that it lacks.</summary>
    public static InputKind Tables()
    {
        ITableManager[] tables =
        [
            SongDataManager.Instance, ThemeDataManager.Instance, GenreDataManager.Instance, RewardDataManager.Instance,
            DifficultyDataManager.Instance, ShopDataManager.Instance,
        ];
        // The language table has no manager in the list above, so its path is added separately.
        var names = tables.Select(table => table.TableName()).Append(LanguageData.TablePath);
        return OfText("table", names.Select(name => FirstLines(ResourceManager.Instance.LoadText(name)!)), ReadTable);
    }

    public static InputKind VersionLists()
    {
        // GetFiles promises no order, and the seeded random picks samples by position, so sorting
        // keeps a seed repeatable.
        var shipped = Directory.GetFiles(Engine.Folders.StreamingAssets).Order(StringComparer.Ordinal)
            .Select(path => FirstLines(File.ReadAllText(path))).ToList();
        // Lists that parse are written out again in the cached form, which gives the second parser
        // sound samples too. Those that ReadList refuses are null, and OfType drops them.
        var cached = shipped.Select(list => ReadList(list, VersionListText.ParseFile)).OfType<VerInfo>()
            .Select(VersionListText.WriteCached);
        return OfText("version_list", shipped.Concat(cached), ReadVersionList);
    }

    /// <summary>The running game hears each message, and may not log an error.</summary>
    public static InputKind AdMessages(GameRun game)
    {
        var paid = new NativeAdMessage { Revenue = 0.004, InstType = "native", AdNetwork = "local" };
        var samples = Enum.GetValues<NativeAdMessageType>().Select(type => (paid with { Type = type }).ToJson());
        return OfText("ad_message", samples, json =>
        {
            // Comparing counts keeps an earlier error from being blamed on this message. The step
            // comes before the second count, so errors that show only in the next frame are
            // included.
            var errorsBefore = game.Errors.Count;
            SdkCallback.Instance.OnMsgCallback(json);
            return game.Step().Errors.Count == errorsBefore
                ? NativeAdMessage.Parse(json) is not null
                : throw new DriverException(game.Errors.Last());
        });
    }

    /// <summary>A file that is accepted must survive being saved, and one that is refused must be kept.</summary>
    public static InputKind PreferenceFiles()
    {
        // Saving first makes sure that the file read next exists and holds the current
        // preferences.
        Engine.Prefs.Save();
        var sample = File.ReadAllBytes(Path.Combine(Engine.Folders.Data, Preferences.FileName));
        var folder = Path.Combine(Engine.Folders.Data, "mutated");
        return new("preferences", [sample], Read) { IsText = true };

        bool Read(byte[] bytes)
        {
            // The folder is made for each input and deleted after it, so that the file count below
            // speaks of this input alone.
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, Preferences.FileName);
            File.WriteAllBytes(path, bytes);
            var values = new PreferenceFile(folder).Load(out _);
            // Exactly one file must be left after loading. Under its own name it was accepted;
            // under another it was refused but kept.
            var (isAccepted, isKept) = (File.Exists(path), Directory.GetFiles(folder).Length == 1);
            Directory.Delete(folder, recursive: true);
            var saved = PreferenceJson.Read(Encoding.UTF8.GetString(PreferenceJson.Write(values)));
            // Except compares keys and values together, so an entry that is missing or changed
            // after the round trip is left over and fails the input.
            return isKept && !values.Except(saved).Any() ? isAccepted : throw new DriverException("Values are lost.");
        }
    }

    /// <summary>
    /// Damaged bytes may be broken UTF-8. GetString replaces what it cannot decode, so the reader
    /// gets a string in every case.
    /// </summary>
    private static InputKind OfText(string name, IEnumerable<string> samples, Func<string, bool> read) =>
        new(name, [.. samples.Select(Encoding.UTF8.GetBytes)], bytes => read(Encoding.UTF8.GetString(bytes)))
        {
            IsText = true,
        };

    private static string FirstLines(string text) => string.Join('\n', text.Split('\n').Take(SampleLines));

    /// <summary>
    /// The result says only whether the text passes as a language table. The other calls are there
    /// for their exceptions: a TableException from any of them is a refusal, and anything else
    /// reaches Trial as a fault.
    /// </summary>
    private static bool ReadTable(string text)
    {
        try
        {
            // Null rows become an empty list, so the song queries are also tried on a table
            // without songs.
            var songs = new SongDataManager(Rows<SongData>() ?? []);
            _ = (songs.GetMostPopularList(includeUnlocked: true), songs.GetTryPlaySong(), songs.GetItemByGenre("Pop"));
            _ = RewardDataManager.StepsAroundProgress(Rows<RewardData>() ?? []);
            _ = (Rows<ThemeData>(), Rows<GenreData>(), Rows<DifficultyData>(), Rows<ShopData>());
            return Rows<LanguageData>() is not null;
        }
        catch (TableException)
        {
            return false;
        }

        T[]? Rows<T>()
            where T : new() => TableParser.ParseText<T>(text, "mutated");
    }

    /// <summary>No name that a reader lets through may lead out of its folder.</summary>
    private static bool ReadVersionList(string text)
    {
        var groups = new Dictionary<string, VerInfo>();
        // This call stands outside ReadList's catch, so even a FormatException from it is a fault.
        VersionListText.ReadGroupList(text, groups);
        VerInfo?[] lists = [ReadList(text, VersionListText.ParseFile), ReadList(text, VersionListText.ParseCachedFile)];
        // The closing separator keeps a neighbour such as data2 from passing the prefix test for
        // data.
        var folder = Engine.Folders.Data + Path.DirectorySeparatorChar;
        var names = lists.OfType<VerInfo>().SelectMany(list => list.ListFiles.Keys).Concat(groups.Keys);
        // The name ../../x resolves to a place above the folder, and /etc/x replaces it
        // altogether, so either one throws. Otherwise the text is accepted if at least one of the
        // two parsers took it.
        return names.All(name => Path.GetFullPath(name, folder).StartsWith(folder, StringComparison.Ordinal))
            ? lists.Any(list => list is not null)
            : throw new DriverException("A name leads out of its folder.");
    }

    /// <summary>
    /// Only a FormatException is a refusal, and the half-filled list is then dropped. Other
    /// exceptions pass through to Trial.
    /// </summary>
    private static VerInfo? ReadList(string text, Func<string, string, ResInfo> parseFile)
    {
        try
        {
            var list = new VerInfo(Group, groupHash: "", groupFileCount: 0);
            list.ReadWhole(text, parseFile);
            return list;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
