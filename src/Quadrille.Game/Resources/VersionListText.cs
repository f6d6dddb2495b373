using System.Globalization;
using Quadrille.Host.Logging;
using static System.FormattableString;

namespace Quadrille.Game.Resources;

/// <summary>
/// The text of the group list and of a group's list. Every reader of a line throws <see cref="FormatException"/> at
/// one that is malformed, or whose name would reach outside its folder.
/// </summary>
public static class VersionListText
{
    private const string VersionMark = "Ver:";
    private const string CountMark = "|FileCount:";
    private const int NeedUpdateCode = (int)ResState.ResState_NeedUpdate;

    public static string ListName(string group) => group + ".ver.txt";

    public static string WriteGroupList(int version, IEnumerable<VerInfo> groups) => Join(
        Invariant($"{VersionMark}{version}"),
        groups.Select(list => Invariant($"{list.Group}|{list.GroupHash}|{list.GroupFileCount}")));

    public static string WriteShipped(VerInfo list) => Join(Header(list), list.ListFiles.Values.Select(FileLine));

    public static string WriteCached(VerInfo list) => Join(
        Header(list),
        list.ListFiles.Values.Select(file =>
            Invariant($"{FileLine(file)}|{(int)file.State + (file.NeedUpdate ? NeedUpdateCode : 0)}")));

    /// <summary>Hands each line to one of two readers, and stops at the first that is malformed.</summary>
    public static void Read(string text, Action<string> header, Action<string> entry)
    {
        foreach (var line in text.TrimStart('\uFEFF').Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            (line.StartsWith(VersionMark, StringComparison.Ordinal) ? header : entry)(line);
        }
    }

    /// <summary>As <see cref="Read"/>, but a malformed line is logged and skipped.</summary>
    public static void ReadLeniently(string listName, string text, Action<string> header, Action<string> entry)
    {
        Read(text, line => Try(header, line), line => Try(entry, line));

        void Try(Action<string> read, string line)
        {
            try
            {
                read(line);
            }
            catch (FormatException error)
            {
                HostLog.Warning($"(ver)Skipped a line of {listName}: {LogText.Escape(error.Message)}");
            }
        }
    }

    /// <summary>Enters the groups of a shipped or server's group list, and answers its version.</summary>
    public static int ReadGroupList(string text, Dictionary<string, VerInfo> groups)
    {
        var version = 0;
        ReadLeniently("the group list", text, header: line => version = ParseVersion(line), entry: line =>
        {
            var list = ParseGroup(line);
            groups[list.Group] = list;
        });
        return version;
    }

    public static int ParseVersion(string line) => Number(line[VersionMark.Length..]);

    public static (int Version, int FileCount) ParseHeader(string line) =>
        line.Split([VersionMark, CountMark], StringSplitOptions.RemoveEmptyEntries) is [var version, var count, ..]
            ? (Number(version), Number(count))
            : throw TooFewFields(line);

    public static VerInfo ParseGroup(string line) => line.Split('|') is [var group, var hash, var count, ..]
        ? new VerInfo(Name(group), hash, Number(count))
        : throw TooFewFields(line);

    public static ResInfo ParseFile(string group, string line) =>
        line.Split('|', '@') is [var name, var hash, var size, ..]
            ? new ResInfo(group, Name(name), hash, Number(size))
            : throw TooFewFields(line);

    public static ResInfo ParseCachedFile(string group, string line) =>
        line.Split('|') is [var name, var hash, var size, var code, ..]
            ? new ResInfo(group, Name(name), hash, Number(size))
            {
                State = State(Number(code) % NeedUpdateCode, code),
                NeedUpdate = Number(code) >= NeedUpdateCode,
            }
            : throw TooFewFields(line);

    private static string Header(VerInfo list) =>
        Invariant($"{VersionMark}{list.ListVerId}{CountMark}{list.GroupFileCount}");

    private static string FileLine(ResInfo file) => Invariant($"{file.Name}|{file.Hash}|{file.Size}");

    private static string Join(string header, IEnumerable<string> lines) =>
        string.Join('\n', lines.Prepend(header)) + '\n';

    private static int Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{field}\" is not a number.");

    /// <summary>Only a state that a file can be loaded from: any other would leave it unloadable for good.</summary>
    private static ResState State(int state, string code) =>
        Number(code) is >= 0 and < 2 * NeedUpdateCode
        && (ResState)state is ResState.ResState_UseLocal or ResState.ResState_UseDownloaded or ResState.ResState_UseRemote
            ? (ResState)state
            : throw new FormatException($"\"{code}\" is not the code of a state.");

    private static string Name(string field) =>
        StoredName.IsSafe(field) ? field : throw new FormatException($"\"{field}\" is not a name inside a folder.");

    private static FormatException TooFewFields(string line) => new($"\"{line}\" has too few fields.");
}
