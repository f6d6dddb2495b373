using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>Enters in the lists in use what the server has added or changed. It fetches nothing.</summary>
internal sealed class VersionComparison
{
    /// <summary>Of each kind, before the count alone tells the rest: a long list would fill the log.</summary>
    private const int MostNamesLogged = 20;

    private int additions;
    private int updates;

    public static void Apply(RemoteVersion remote, LocalVersion local)
    {
        HostLog.Info("(ver)onInitRemote");
        local.Ver = remote.Ver;
        var comparison = new VersionComparison();

        // A group whose list did not arrive keeps its version, or that list would never be asked for again.
        foreach (var group in local.RequestedGroups.Where(group => !remote.IsUnread(group)))
        {
            if (remote.Groups.TryGetValue(group, out var theirs))
            {
                local.Groups.TryAdd(group, new VerInfo(group, groupHash: "", groupFileCount: 0));
                comparison.Compare(local.Groups[group], theirs, remote.Ver);
            }
            else if (!local.Groups.ContainsKey(group))
            {
                HostLog.Warning($"group:{group} 在服务器和本地均不存在");
            }
        }

        HostLog.Info($"[ResourceManager]Remote Addcount:{comparison.additions}, Updatecount:{comparison.updates}");
    }

    private void Compare(VerInfo ours, VerInfo theirs, int remoteVer)
    {
        HostLog.Info(
            $"[ResourceManager] Local version > Remote version {ours.Group} {ours.ListVerId} "
            + $"remote {remoteVer} count {theirs.ListFiles.Count}");
        if (remoteVer < ours.ListVerId)
        {
            HostLog.Info("(ResmgrNative) Local version > Remote version " + ours.Group);
            return;
        }

        ours.GroupHash = theirs.GroupHash;
        ours.ListVerId = remoteVer;
        foreach (var file in theirs.ListFiles.Values)
        {
            if (!ours.ListFiles.TryGetValue(file.Name, out var known))
            {
                LogName("[Version] add:", file, additions);
                file.State = ResState.ResState_UseRemote;
                file.NeedUpdate = true;
                ours.Add(file);
                additions++;
            }
            else if (known.Hash != file.Hash || known.Size != file.Size)
            {
                LogName("[Version] update:", file, updates);
                known.NeedUpdate = true;
                updates++;

                // Not here yet: what will be downloaded is the server's version, and must be checked as such.
                if (known.State == ResState.ResState_UseRemote)
                {
                    (known.Hash, known.Size) = (file.Hash, file.Size);
                }
            }
        }
    }

    private static void LogName(string what, ResInfo file, int before)
    {
        if (before < MostNamesLogged)
        {
            HostLog.Info(what + LogText.Escape(file.Name));
        }
    }
}
