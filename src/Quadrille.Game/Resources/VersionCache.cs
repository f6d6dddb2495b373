using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Game.Resources;

/// <summary>The cached version lists on disk, read and written on worker threads.</summary>
internal sealed class VersionCache(string folder)
{
    private Func<(string File, string Text)[]>? unwritten;
    private bool writing;

    public string Folder => folder;

    public string GroupListFile => ListFile("vercache");

    /// <summary>Answers null when there is no cache, or none that can be read.</summary>
    public void Read(Action<Contents?> then) => Engine.RunInBackground(ReadGroupList, then);

    public void Write(int ver, VerInfo[] lists)
    {
        // Taken down as they stand, for a long list takes a while to write out, and the game goes on changing it.
        var listTexts = Array.ConvertAll(
            lists, list => (File: ListFile(list.Group), Text: VersionListText.CachedText(list)));
        var groupList = VersionListText.WriteGroupList(ver, lists);

        // The group list comes last, so that it never names a list that is not there yet.
        unwritten = () => [.. listTexts.Select(list => (list.File, list.Text())), (GroupListFile, groupList)];
        WriteNext();
    }

    // One write at a time, so that an older state cannot overtake a newer one.
    private void WriteNext()
    {
        if (writing || unwritten is not { } files)
        {
            return;
        }

        writing = true;
        unwritten = null;
        Engine.RunInBackground(() => files().All(list => FileUtility.SafeWriteAllText(list.File, list.Text)), _ =>
        {
            writing = false;
            WriteNext();
        });
    }

    private string ListFile(string group) => Path.Combine(folder, VersionListText.ListName(group));

    private Contents? ReadGroupList()
    {
        var exists = File.Exists(GroupListFile);
        HostLog.Info($"{GroupListFile}-----------{exists}");
        if (!exists)
        {
            return null;
        }

        try
        {
            var ver = 0;
            var groups = new List<VerInfo>();
            VersionListText.ReadLeniently(
                Path.GetFileName(GroupListFile),
                File.ReadAllText(GroupListFile),
                VersionListText.Reading<int>(VersionListText.TryParseVersion, read => ver = read),
                VersionListText.Reading<VerInfo>(VersionListText.TryParseGroup, list => groups.Add(ReadFiles(list))));
            return new Contents(ver, groups);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            HostLog.Error("ReadLocalVer---------------------Error" + error.Message);
            return null;
        }
    }

    private VerInfo ReadFiles(VerInfo list)
    {
        // A bad line costs that file its cached state, and not the whole group its downloads.
        try
        {
            VersionListText.ReadLeniently(
                VersionListText.ListName(list.Group),
                File.ReadAllText(ListFile(list.Group)),
                VersionListText.Reading<(int, int)>(
                    VersionListText.TryParseHeader, header => (list.ListVerId, list.GroupFileCount) = header),
                VersionListText.Reading(
                    (ReadOnlyMemory<char> line, out ResInfo file, out LineFault fault) =>
                        VersionListText.TryParseCachedFile(list.Group, line, out file, out fault),
                    list.Put));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            list.ListFiles.Clear();
        }

        return list;
    }

    /// <summary>What the cache holds. A group whose list is unreadable has no files.</summary>
    public sealed record Contents(int Ver, IReadOnlyList<VerInfo> Groups);
}
