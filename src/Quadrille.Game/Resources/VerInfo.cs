namespace Quadrille.Game.Resources;

/// <summary>The version list of one resource group: shipped, cached or the server's.</summary>
public sealed class VerInfo(string group, string groupHash, int groupFileCount)
{
    /// <param name="files">The files by their stored names, which the list takes over.</param>
    internal VerInfo(string group, string groupHash, int groupFileCount, Dictionary<string, ResInfo> files)
        : this(group, groupHash, groupFileCount) => ListFiles = files;

    public string Group { get; } = group;

    public string GroupHash { get; set; } = groupHash;

    /// <summary>The number of files as announced, which a damaged list may not hold.</summary>
    public int GroupFileCount { get; set; } = groupFileCount;

    public int ListVerId { get; set; }

    /// <summary>The files by their stored names.</summary>
    public Dictionary<string, ResInfo> ListFiles { get; } = [];

    /// <summary>Adds a file that the announced count did not include.</summary>
    public void Add(ResInfo file)
    {
        ListFiles.Add(file.Name, file);
        GroupFileCount++;
    }

    /// <summary>Enters an announced file, in the place of an earlier one of its name.</summary>
    public void Put(ResInfo file) => ListFiles[file.Name] = file;

    /// <summary>Takes the header and the files from a list's text, given the reader of a group's file line.</summary>
    /// <exception cref="FormatException">A line is malformed.</exception>
    public void ReadWhole(string text, Func<string, string, ResInfo> parseFile) => VersionListText.Read(
        text,
        header: line => (ListVerId, GroupFileCount) = VersionListText.ParseHeader(line),
        entry: line => Put(parseFile(Group, line)));
}
