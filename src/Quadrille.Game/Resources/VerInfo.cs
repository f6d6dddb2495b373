namespace Quadrille.Game.Resources;

/// <summary>The version list of one resource group: shipped, cached or the server's.</summary>
public sealed class VerInfo(string group, string groupHash, int groupFileCount)
{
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
}
