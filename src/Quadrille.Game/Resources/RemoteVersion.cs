using Quadrille.Game.Core;
using Quadrille.Host;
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
        if (answer.Bytes.Length == 0)
        {
            RequestLists(answer.Error);
            return;
        }

        // A list may be as long as an answer may be, which would stop the game for seconds.
        Engine.RunInBackground(() => ReadGroupList(answer.Text), read =>
        {
            Ver = read.Ver;
            foreach (var list in read.Groups.Values)
            {
                Groups[list.Group] = list;
            }

            unread.UnionWith(local.RequestedGroups.Where(IsNewer));
            RequestLists(answer.Error);
        });
    }

    private void RequestLists(string? error)
    {
        outstanding = unread.Count;
        foreach (var group in local.RequestedGroups.Where(IsUnread))
        {
            queue.LoadFromRemote(VersionListText.ListName(group), list => OnList(Groups[group], list));
        }

        if (outstanding == 0)
        {
            End(error);
        }
    }

    /// <summary>Reads the group list on a worker thread, and logs its first lines and groups.</summary>
    private static (int Ver, Dictionary<string, VerInfo> Groups) ReadGroupList(string text)
    {
        var groups = new Dictionary<string, VerInfo>();
        if (text.Length == 0)
        {
            return (0, groups);
        }

        HostLog.Info("(ver)Server Version Down--------->>" + LogText.Escape(text));
        var lines = 0;
        var ver = VersionListText.ReadGroupList(text, groups, LogLine);
        LogMore("(ver)Server Down File Data", lines);
        foreach (var list in groups.Values.Take(VersionListText.MostLinesLogged))
        {
            var (group, hash) = (LogText.Escape(list.Group), LogText.Escape(list.GroupHash));
            HostLog.Info($"(ver){group} count {list.GroupFileCount} hash {hash} ver {ver}");
        }

        LogMore("(ver)Groups", groups.Count);
        return (ver, groups);

        void LogLine(ReadOnlyMemory<char> line)
        {
            if (++lines <= VersionListText.MostLinesLogged)
            {
                HostLog.Info("(ver)Server Down File Data--------->" + LogText.Escape(line.Span));
            }
        }
    }

    private static void LogMore(string what, int count)
    {
        if (count > VersionListText.MostLinesLogged)
        {
            HostLog.Info($"{what}: {count - VersionListText.MostLinesLogged} more");
        }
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
        if (answer.Error is not null)
        {
            HostLog.Warning($"下载{answer.Url}错误");
            Answered();
        }
        else if (answer.Bytes.Length == 0)
        {
            Answered();
        }
        else
        {
            // Nothing else touches the server's list meanwhile: it is compared only once every answer is in.
            Engine.RunInBackground(() => ReadList(list, answer.Text), read =>
            {
                if (read is null)
                {
                    HostLog.Warning("下载Fire Base错误");
                    End(error: null);
                    return;
                }

                if (read.Value)
                {
                    unread.Remove(list.Group);
                }

                Answered();
            });
        }
    }

    private void Answered()
    {
        if (--outstanding == 0)
        {
            End(error: null);
        }
    }

    /// <summary>Answers whether the list had any text, or null when a line of it is malformed.</summary>
    private bool? ReadList(VerInfo list, string text)
    {
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            HostLog.Info("Remote Version 匹配:" + LogText.Escape(text));
            list.ReadWhole(text, VersionListText.ParseFile);
        }
        catch (FormatException)
        {
            return null;
        }

        if (list.ListVerId != Ver)
        {
            HostLog.Info("[ResourceManager] Remote Ver 不匹配:" + list.Group);
        }

        if (list.GroupFileCount != list.ListFiles.Count)
        {
            HostLog.Info("[ResourceManager] Remote FileCount 不匹配:" + list.Group);
        }

        return true;
    }

    private void End(string? error)
    {
        var caller = onLoad;
        onLoad = null;
        caller?.Invoke(error);
    }
}
