using System.Text;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;

namespace Quadrille.Content.Packing;

/// <summary>What is being packed: plain files by their logical paths, such as "Tables/Genre.txt".</summary>
internal sealed class ContentPack(string sourceFolder)
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>The full path of something under content/.</summary>
    public string SourcePath(string relativePath) => Path.GetFullPath(Path.Combine(sourceFolder, relativePath));

    /// <summary>The matching files of a folder under content/, in order; none when there is no such folder.</summary>
    public IEnumerable<string> SourceFiles(string folder, string pattern) => List(folder, Directory.GetFiles, pattern);

    public IEnumerable<string> SourceFolders(string folder) => List(folder, Directory.GetDirectories, "*");

    /// <param name="logicalPath">The path by which the game asks for it.</param>
    /// <param name="bytes">The plain bytes: what must be encrypted is, when the pack is written.</param>
    /// <param name="source">The file to blame when the path is taken.</param>
    public void Add(string logicalPath, byte[] bytes, string source)
    {
        if (!files.TryAdd(logicalPath, bytes))
        {
            throw new ContentException(source, $"{logicalPath} is made from another source too.");
        }
    }

    public void Add(string logicalPath, string text, string source) =>
        Add(logicalPath, Encoding.UTF8.GetBytes(text), source);

    /// <summary>The path under which a note file is packed, given the name in the song table's Note column.</summary>
    public static string NotePath(string note) =>
        StoredName.EndingIn(Const.GetNotePath(note), StoredName.NoteExtension);

    private IEnumerable<string> List(string folder, Func<string, string, string[]> find, string pattern) =>
        Directory.Exists(SourcePath(folder)) ? find(SourcePath(folder), pattern).Order(StringComparer.Ordinal) : [];
}
