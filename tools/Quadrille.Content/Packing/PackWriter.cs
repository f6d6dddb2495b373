using System.Text;
using System.Text.RegularExpressions;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;

namespace Quadrille.Content.Packing;

/// <summary>Lays plain files out in the shipped form: two groups, stored names, the cipher and the lists.</summary>
internal sealed partial class PackWriter(string folder, string key, int listVersion = 1)
{
    /// <param name="files">Plain bytes by logical path. Texts make the config group, and the rest the other.</param>
    public void Write(IReadOnlyDictionary<string, byte[]> files)
    {
        var byKind = files.ToLookup(file => Path.GetExtension(file.Key) == StoredName.TextExtension);
        VerInfo[] groups =
        [
            WriteGroup(Const.ResGroupConfig, byKind[true]),
            WriteGroup(Const.ResGroupRes, byKind[false]),
        ];
        WriteFile(Const.FileVersion, Encoding.UTF8.GetBytes(VersionListText.WriteGroupList(listVersion, groups)));
    }

    private VerInfo WriteGroup(string group, IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        var list = new VerInfo(group, groupHash: "", groupFileCount: 0) { ListVerId = listVersion };
        foreach (var (logicalPath, plain) in files)
        {
            var bytes = StoredName.IsEncrypted(logicalPath) ? Encryption.Encrypt(plain, key) : plain;
            var entry = new ResInfo(group, StoredName.Of(logicalPath), ResInfo.HashOf(bytes), bytes.Length);
            list.Add(entry);
            WriteFile(entry.RelativePath, bytes);
        }

        var text = Encoding.UTF8.GetBytes(VersionListText.WriteShipped(list));
        list.GroupHash = ResInfo.HashOf(text);
        WriteFile(VersionListText.ListName(group), text);
        RemoveStaleFiles(list);
        return list;
    }

    private void WriteFile(string relativePath, byte[] bytes)
    {
        // An unchanged file keeps its date, so that neither the build nor an upload copies it again.
        var path = Path.Combine(folder, relativePath);
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            FileUtility.CheckFileAndCreateDirWhenNeeded(path);
            File.WriteAllBytes(path, bytes);
        }
    }

    // Only what looks like our own output goes: a server's folder holds other things, and --out can be mistyped.
    private void RemoveStaleFiles(VerInfo list)
    {
        var root = Directory.CreateDirectory(Path.Combine(folder, list.Group)).FullName;
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (HashedName().IsMatch(name) && !list.ListFiles.ContainsKey(name))
            {
                File.Delete(file);
            }
        }
    }

    [GeneratedRegex(@"/[0-9a-f]{32}(\.\w+)?$")]
    private static partial Regex HashedName();
}
