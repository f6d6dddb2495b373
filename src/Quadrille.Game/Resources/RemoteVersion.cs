using Quadrille.Game.Core;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>The server's version lists, held in memory for one comparison.</summary>
internal sealed class RemoteVersion(RequestQueue queue, LocalVersion local)
{
    private readonly HashSet<string> unread = [];
    private Action<string?>? onLoad;
    private int outstanding;

    /// <summary>The version of the server's group list.</summary>
    public int Ver { get; private set; }

    /// <summary>The groups that the server names. Only those that are newer than ours have their files.</summary>
    public Dictionary<string, VerInfo> Groups { get; } = [];

    /// <summary>The group's list was asked for, and did not arrive whole.</summary>
    public bool IsUnread(string group) => unread.Contains(group);

    /// <summary>Answers once: with the error of the group list's request, or with null.</summary>
    public void BeginInit(Action<string?> onLoad)
    {
        this.onLoad = onLoad;
        queue.LoadFromRemote(Const.FileVersion, OnGroupList);
    }

    private void OnGroupList(Answer answer)
    {
        HostLog.Info("ssss  error " + answer.Error);
        if (answer.Text is { Length: > 0 } text)
        {
            ParseGroupList(text);
            unread.UnionWith(local.RequestedGroups.Where(IsNewer));
        }

        outstanding = unread.Count;
        foreach (var group in local.RequestedGroups.Where(IsUnread))
        {
            queue.LoadFromRemote(VersionListText.ListName(group), list => OnList(Groups[group], list));
        }

        if (outstanding == 0)
        {
            End(answer.Error);
        }
    }

    private void ParseGroupList(string text)
    {
        HostLog.Info("(ver)Server Version Down--------->>" + LogText.Escape(text));
        VersionListText.Read(text, LogLine, LogLine);
        Ver = VersionListText.ReadGroupList(text, Groups);
        foreach (var list in Groups.Values)
        {
            var (group, hash) = (LogText.Escape(list.Group), LogText.Escape(list.GroupHash));
            HostLog.Info($"(ver){group} count {list.GroupFileCount} hash {hash} ver {Ver}");
        }

        static void LogLine(string line) => HostLog.Info("(ver)Server Down File Data--------->" + LogText.Escape(line));
    }

    private bool IsNewer(string group)
    {
        if (!Groups.ContainsKey(group))
        {
            HostLog.Warning($"(ver)指定的group:{group} 在资源服务器上不存在");
            return false;
        }

        if (local.Groups.GetValueOrDefault(group)?.ListVerId >= Ver)
        {
            HostLog.Info("(ver)group未改变:" + group);
            return false;
        }

        return true;
    }

    private void OnList(VerInfo list, Answer answer)
    {
        try
        {
            if (answer.Error is not null)
            {
                HostLog.Warning($"下载{answer.Url}错误");
            }
            else if (answer.Text is { Length: > 0 } text)
            {
                ParseList(list, text);
                unread.Remove(list.Group);
            }

            if (--outstanding == 0)
            {
                End(error: null);
            }
        }
        catch (FormatException)
        {
            HostLog.Warning("下载Fire Base错误");
            End(error: null);
        }
    }

    private void ParseList(VerInfo list, string text)
    {
        HostLog.Info("Remote Version 匹配:" + LogText.Escape(text));
        list.ReadWhole(text, VersionListText.ParseFile);
        if (list.ListVerId != Ver)
        {
            HostLog.Info("[ResourceManager] Remote Ver 不匹配:" + list.Group);
        }

        if (list.GroupFileCount != list.ListFiles.Count)
        {
            HostLog.Info("[ResourceManager] Remote FileCount 不匹配:" + list.Group);
        }
    }

    private void End(string? error)
    {
        var caller = onLoad;
        onLoad = null;
        caller?.Invoke(error);
    }
}
