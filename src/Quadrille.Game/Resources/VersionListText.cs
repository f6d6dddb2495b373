using System.Globalization;
using System.Text;
using Quadrille.Host.Logging;
using static System.FormattableString;

namespace Quadrille.Game.Resources;

/// <summary>
/// The text of the group list and of a group's list. A line is malformed when it lacks a field or a number, or when
/// its name would reach outside its folder: every <c>Parse</c> reader then throws <see cref="FormatException"/>, and
/// every <c>TryParse</c> reader answers what is wrong, which costs a list of many bad lines no exceptions.
/// </summary>
public static class VersionListText
{
    /// <summary>Of the lines of one list that are logged or warned about, before a count tells the rest.</summary>
    public const int MostLinesLogged = 20;

    private const string VersionMark = "Ver:";
    private const string CountMark = "|FileCount:";
    private const int NeedUpdateCode = (int)ResState.ResState_NeedUpdate;

    /// <summary>The reader of one line, which answers why the line cannot be read, or null.</summary>
    public delegate LineFault? LineReader(ReadOnlyMemory<char> line);

    /// <summary>A <c>TryParse</c> reader: what a line holds, or what is wrong with it.</summary>
    public delegate bool Parser<T>(ReadOnlyMemory<char> line, out T value, out LineFault fault);

    public static string ListName(string group) => group + ".ver.txt";

    public static string WriteGroupList(int version, IEnumerable<VerInfo> groups) => Join(
        Invariant($"{VersionMark}{version}"),
        groups.Select(list => Invariant($"{list.Group}|{list.GroupHash}|{list.GroupFileCount}")));

    public static string WriteShipped(VerInfo list) => Join(Header(list), list.ListFiles.Values.Select(FileLine));

    public static string WriteCached(VerInfo list) => CachedText(list)();

    /// <summary>
    /// Takes down the list as it stands, and answers the maker of its cached text, which may run on any thread while
    /// the list goes on changing.
    /// </summary>
    public static Func<string> CachedText(VerInfo list)
    {
        var header = Header(list);
        var files = new (string Name, string Hash, int Size, int Code)[list.ListFiles.Count];
        var index = 0;
        foreach (var file in list.ListFiles.Values)
        {
            var code = (int)file.State + (file.NeedUpdate ? NeedUpdateCode : 0);
            files[index++] = (file.Name, file.Hash, file.Size, code);
        }

        return () =>
        {
            var text = new StringBuilder(header.Length + 1 + (files.Length * 80)).Append(header).Append('\n');
            foreach (var (name, hash, size, code) in files)
            {
                text.Append(CultureInfo.InvariantCulture, $"{name}|{hash}|{size}|{code}\n");
            }

            return text.ToString();
        };
    }

    /// <summary>Hands each line to one of two readers, and stops at the first that is malformed.</summary>
    public static void Read(string text, Action<string> header, Action<string> entry)
    {
        foreach (var line in Lines(text))
        {
            (IsHeader(line) ? header : entry)(line.ToString());
        }
    }

    /// <summary>
    /// As <see cref="Read"/>, but a malformed line is skipped. The first few are logged, and then how many more there
    /// were: a list of random bytes is little else.
    /// </summary>
    /// <param name="seen">Is handed every line first.</param>
    public static void ReadLeniently(
        string listName, string text, LineReader header, LineReader entry, Action<ReadOnlyMemory<char>>? seen = null)
    {
        var skipped = 0;
        foreach (var line in Lines(text))
        {
            seen?.Invoke(line);
            if ((IsHeader(line) ? header : entry)(line) is { } fault && ++skipped <= MostLinesLogged)
            {
                HostLog.Warning($"(ver)Skipped a line of {listName}: {fault}");
            }
        }

        if (skipped > MostLinesLogged)
        {
            HostLog.Warning($"(ver)Skipped {skipped - MostLinesLogged} more lines of {listName}");
        }
    }

    /// <summary>The reader that hands on what a <c>TryParse</c> reader makes of a line.</summary>
    public static LineReader Reading<T>(Parser<T> parse, Action<T> take) => line =>
    {
        if (!parse(line, out var value, out var fault))
        {
            return fault;
        }

        take(value);
        return null;
    };

    /// <summary>Enters the groups of a shipped or server's group list, and answers its version.</summary>
    /// <param name="seen">Is handed every line first.</param>
    public static int ReadGroupList(
        string text, Dictionary<string, VerInfo> groups, Action<ReadOnlyMemory<char>>? seen = null)
    {
        var version = 0;
        ReadLeniently(
            "the group list",
            text,
            Reading<int>(TryParseVersion, read => version = read),
            Reading<VerInfo>(TryParseGroup, list => groups[list.Group] = list),
            seen);
        return version;
    }

    public static (int Version, int FileCount) ParseHeader(string line) =>
        TryParseHeader(line.AsMemory(), out var header, out var fault) ? header : throw fault.ToException();

    public static ResInfo ParseFile(string group, string line) =>
        TryParseFile(group, line.AsMemory(), out var file, out var fault) ? file : throw fault.ToException();

    public static ResInfo ParseCachedFile(string group, string line) =>
        TryParseCachedFile(group, line.AsMemory(), out var file, out var fault) ? file : throw fault.ToException();

    public static bool TryParseVersion(ReadOnlyMemory<char> line, out int version, out LineFault fault) =>
        TryNumber(line[VersionMark.Length..], out version, out fault);

    public static bool TryParseHeader(
        ReadOnlyMemory<char> line, out (int Version, int FileCount) header, out LineFault fault)
    {
        header = default;
        Span<Range> fields = stackalloc Range[3];
        if (line.Span.SplitAny(fields, [VersionMark, CountMark], StringSplitOptions.RemoveEmptyEntries) < 2)
        {
            return TooFewFields(line, out fault);
        }

        return TryNumber(line[fields[0]], out header.Version, out fault)
            && TryNumber(line[fields[1]], out header.FileCount, out fault);
    }

    public static bool TryParseGroup(ReadOnlyMemory<char> line, out VerInfo list, out LineFault fault)
    {
        list = null!;
        Span<Range> fields = stackalloc Range[4];
        if (line.Span.Split(fields, '|') < 3)
        {
            return TooFewFields(line, out fault);
        }

        if (!TryName(line[fields[0]], out var group, out fault)
            || !TryNumber(line[fields[2]], out var count, out fault))
        {
            return false;
        }

        list = new VerInfo(group, line[fields[1]].ToString(), count);
        return true;
    }

    public static bool TryParseFile(string group, ReadOnlyMemory<char> line, out ResInfo file, out LineFault fault)
    {
        file = null!;
        Span<Range> fields = stackalloc Range[4];
        if (line.Span.SplitAny(fields, "|@") < 3)
        {
            return TooFewFields(line, out fault);
        }

        if (!TryName(line[fields[0]], out var name, out fault)
            || !TryNumber(line[fields[2]], out var size, out fault))
        {
            return false;
        }

        file = new ResInfo(group, name, line[fields[1]].ToString(), size);
        return true;
    }

    public static bool TryParseCachedFile(
        string group, ReadOnlyMemory<char> line, out ResInfo file, out LineFault fault)
    {
        file = null!;
        Span<Range> fields = stackalloc Range[5];
        if (line.Span.Split(fields, '|') < 4)
        {
            return TooFewFields(line, out fault);
        }

        var code = line[fields[3]];
        if (!TryName(line[fields[0]], out var name, out fault)
            || !TryNumber(line[fields[2]], out var size, out fault)
            || !TryNumber(code, out var number, out fault)
            || !TryState(number, code, out var state, out fault))
        {
            return false;
        }

        file = new ResInfo(group, name, line[fields[1]].ToString(), size)
        {
            State = state,
            NeedUpdate = number >= NeedUpdateCode,
        };
        return true;
    }

    private static string Header(VerInfo list) =>
        Invariant($"{VersionMark}{list.ListVerId}{CountMark}{list.GroupFileCount}");

    private static string FileLine(ResInfo file) => Invariant($"{file.Name}|{file.Hash}|{file.Size}");

    private static string Join(string header, IEnumerable<string> lines) =>
        string.Join('\n', lines.Prepend(header)) + '\n';

    private static bool IsHeader(ReadOnlyMemory<char> line) =>
        line.Span.StartsWith(VersionMark, StringComparison.Ordinal);

    /// <summary>The lines that are not empty, as parts of the text: a line only looked at costs nothing.</summary>
    private static IEnumerable<ReadOnlyMemory<char>> Lines(string text)
    {
        var start = 0;
        while (start < text.Length && text[start] == '\uFEFF')
        {
            start++;
        }

        while (start < text.Length)
        {
            var length = text.AsSpan(start).IndexOfAny('\n', '\r');
            var end = length < 0 ? text.Length : start + length;
            if (end > start)
            {
                yield return text.AsMemory(start..end);
            }

            start = end + 1;
        }
    }

    private static bool TryNumber(ReadOnlyMemory<char> field, out int number, out LineFault fault)
    {
        fault = default;
        return int.TryParse(field.Span, CultureInfo.InvariantCulture, out number)
            || Fails(new LineFault(field, "is not a number."), out fault);
    }

    /// <summary>Only a state that a file can be loaded from: any other would leave it unloadable for good.</summary>
    private static bool TryState(int number, ReadOnlyMemory<char> code, out ResState state, out LineFault fault)
    {
        fault = default;
        state = (ResState)(number % NeedUpdateCode);
        return (number is >= 0 and < 2 * NeedUpdateCode
                && state is ResState.ResState_UseLocal or ResState.ResState_UseDownloaded
                    or ResState.ResState_UseRemote)
            || Fails(new LineFault(code, "is not the code of a state."), out fault);
    }

    private static bool TryName(ReadOnlyMemory<char> field, out string name, out LineFault fault)
    {
        fault = default;
        name = field.ToString();
        return StoredName.IsSafe(name) || Fails(new LineFault(field, "is not a name inside a folder."), out fault);
    }

    private static bool TooFewFields(ReadOnlyMemory<char> line, out LineFault fault) =>
        Fails(new LineFault(line, "has too few fields."), out fault);

    private static bool Fails(LineFault found, out LineFault fault)
    {
        fault = found;
        return false;
    }
}

/// <summary>Why a line cannot be read: the part of it that is wrong, and what is wrong with it.</summary>
public readonly record struct LineFault(ReadOnlyMemory<char> Part, string Problem)
{
    private const int MostQuoted = 1024;

    /// <summary>Quotes no more of the part than a log line holds, however long the line.</summary>
    public override string ToString() => $"\"{LogText.Escape(Part.Span, MostQuoted)}\" {Problem}";

    public FormatException ToException() => new(ToString());
}
