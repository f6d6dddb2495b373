using Quadrille.Game.Core;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>The version lists in use: the shipped ones, overlaid with what the cache knows of each file.</summary>
internal sealed class LocalVersion(RequestQueue queue, string[] requestedGroups)
{
    private readonly VersionCache cache = new(RequestQueue.CacheFolder);

    /// <summary>The version of the group list.</summary>
    public int Ver { get; set; }

    public IReadOnlyList<string> RequestedGroups => requestedGroups;

    public Dictionary<string, VerInfo> Groups { get; } = [];

    public void BeginInit(Action onInit) => ReadShipped(then: () => cache.Read(cached =>
    {
        if (cached is null || MergeNeedsSaving(cached))
        {
            HostLog.Info($"SaveLocalVer---{cache.Folder}--{cache.GroupListFile}--{string.Join(',', requestedGroups)}");
            Save();
            HostLog.Info("(ver)SaveLocalVer 生成全部信息");
        }

        onInit();
    }));

    /// <summary>Rewrites the cached lists, off the frame.</summary>
    public void Save()
    {
        foreach (var group in requestedGroups.Except(Groups.Keys))
        {
            HostLog.Warning($"指定的Group:{group} 不存在于版本库中，无法保存");
        }

        cache.Write(Ver, RequestedLists());
    }

    private VerInfo[] RequestedLists() => [.. requestedGroups.Select(Groups.GetValueOrDefault).OfType<VerInfo>()];

    private void ReadShipped(Action then) => queue.LoadFromStreamingAssets(Const.FileVersion, groupList =>
    {
        Ver = VersionListText.ReadGroupList(groupList.Text, Groups);
        var lists = RequestedLists();
        var outstanding = lists.Length;
        if (outstanding == 0)
        {
            then();
        }

        foreach (var list in lists)
        {
            queue.LoadFromStreamingAssets(VersionListText.ListName(list.Group), answer =>
            {
                ParseShipped(list, answer);
                if (--outstanding == 0)
                {
                    HostLog.Info("(ver)InitEmbedVer LoadFinish.");
                    then();
                }
            });
        }
    });

    private void ParseShipped(VerInfo list, Answer answer)
    {
        if (ResInfo.HashOf(answer.Bytes) != list.GroupHash)
        {
            HostLog.Info("(Ver)hash 不匹配:" + list.Group);
        }

        VersionListText.ReadLeniently(
            VersionListText.ListName(list.Group),
            answer.Text,
            VersionListText.Reading<(int Version, int FileCount)>(VersionListText.TryParseHeader, ReadHeader),
            VersionListText.Reading(
                (ReadOnlyMemory<char> line, out ResInfo file, out LineFault fault) =>
                    VersionListText.TryParseFile(list.Group, line, out file, out fault),
                list.Put));

        void ReadHeader((int Version, int FileCount) header)
        {
            (list.ListVerId, var fileCount) = header;
            if (list.ListVerId != Ver)
            {
                HostLog.Info("版本不匹配:" + list.Group);
            }

            if (fileCount != list.GroupFileCount)
            {
                HostLog.Info("文件数量不匹配:" + list.Group);
            }
        }
    }

    private bool MergeNeedsSaving(VersionCache.Contents cached)
    {
        if (cached.Ver != Ver)
        {
            HostLog.Info(cached.Ver < Ver ? "(ver)储存版本旧了,使用嵌入" : "(ver)储存版本新，覆盖嵌入");
        }

        // Every group is merged before any is saved, or the save would forget the later groups' downloads.
        var changed = false;
        foreach (var list in cached.Groups)
        {
            if (list.ListFiles.Count > 0 && Groups.TryGetValue(list.Group, out var shipped))
            {
                changed |= Overlay(list, shipped);
            }
            else
            {
                HostLog.Info("Group读取失败:" + list.Group);
            }
        }

        return changed;
    }

    /// <summary>Puts a cached list in the place of the shipped one, and answers whether it was out of date.</summary>
    private bool Overlay(VerInfo cached, VerInfo shipped)
    {
        var added = shipped.ListFiles.Values.Where(file => !cached.ListFiles.ContainsKey(file.Name)).ToList();
        added.ForEach(cached.Add);
        Groups[cached.Group] = cached;
        HostLog.Info($"(ver)覆盖Group: {cached.Group} local ver {cached.ListVerId} {shipped.ListVerId}");
        if (added.Count == 0 && cached.ListVerId >= shipped.ListVerId)
        {
            return false;
        }

        cached.ListVerId = shipped.ListVerId;
        return true;
    }
}
