using Quadrille.Host;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>
/// Enters in the lists in use what the server has added or changed. It fetches nothing. A server's list may name a
/// great many files, so they are compared on a worker thread, with a copy of each list in use, and the frame only
/// takes the outcome in.
/// </summary>
internal sealed class VersionComparison
{
    private readonly List<Merge> merges = [];
    private int additions;
    private int updates;

    /// <summary>Calls back once the lists in use hold the outcome.</summary>
    public static void Apply(RemoteVersion remote, LocalVersion local, Action then)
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
                comparison.Begin(local.Groups[group], theirs, remote.Ver);
            }
            else if (!local.Groups.ContainsKey(group))
            {
                HostLog.Warning($"group:{group} 在服务器和本地均不存在");
            }
        }

        Engine.RunInBackground(comparison.CompareAll, _ =>
        {
            foreach (var merge in comparison.merges)
            {
                local.Groups[merge.Ours.Group] = merge.Finish(remote.Ver);
            }

            HostLog.Info($"[ResourceManager]Remote Addcount:{comparison.additions}, Updatecount:{comparison.updates}");
            then();
        });
    }

    private static void LogName(string what, ResInfo file, int before)
    {
        // Of each kind, before the count alone tells the rest: a long list would fill the log.
        if (before < VersionListText.MostLinesLogged)
        {
            HostLog.Info(what + LogText.Escape(file.Name));
        }
    }

    private void Begin(VerInfo ours, VerInfo theirs, int remoteVer)
    {
        HostLog.Info(
            $"[ResourceManager] Local version > Remote version {ours.Group} {ours.ListVerId} "
            + $"remote {remoteVer} count {theirs.ListFiles.Count}");
        if (remoteVer < ours.ListVerId)
        {
            HostLog.Info("(ResmgrNative) Local version > Remote version " + ours.Group);
            return;
        }

        merges.Add(new Merge(ours, theirs, [.. ours.ListFiles.Values]));
    }

    private bool CompareAll()
    {
        foreach (var merge in merges)
        {
            Compare(merge);
        }

        return true;
    }

    /// <summary>Touches nothing that the game uses meanwhile, but what it only reads of the files it knows.</summary>
    private void Compare(Merge merge)
    {
        foreach (var known in merge.Known)
        {
            merge.Files.Add(known.Name, known);
        }

        foreach (var file in merge.Theirs.ListFiles.Values)
        {
            if (!merge.Files.TryGetValue(file.Name, out var known))
            {
                LogName("[Version] add:", file, additions);
                file.State = ResState.ResState_UseRemote;
                file.NeedUpdate = true;
                merge.Files.Add(file.Name, file);
                merge.Added++;
                additions++;
            }
            else if (known.Hash != file.Hash || known.Size != file.Size)
            {
                LogName("[Version] update:", file, updates);
                merge.Changed.Add((known, file));
                updates++;
            }
        }
    }

    /// <param name="Known">The files of our list as the comparison began.</param>
    private sealed record Merge(VerInfo Ours, VerInfo Theirs, ResInfo[] Known)
    {
        public Dictionary<string, ResInfo> Files { get; } = new(Known.Length);

        /// <summary>Our files that the server has changed, with the server's entry.</summary>
        public List<(ResInfo Ours, ResInfo Theirs)> Changed { get; } = [];

        public int Added { get; set; }

        /// <summary>Our list with the server's changes, and with any file that the game listed meanwhile.</summary>
        public VerInfo Finish(int remoteVer)
        {
            var count = Ours.GroupFileCount + Added;
            if (Ours.ListFiles.Count != Known.Length)
            {
                foreach (var file in Ours.ListFiles.Values.Where(file => !Files.TryGetValue(file.Name, out var entered)
                             || entered != file))
                {
                    // One that the server lists too keeps the entry that its download writes to.
                    if (Files.Remove(file.Name, out var theirs))
                    {
                        Changed.Add((file, theirs));
                        count--;
                    }

                    Files.Add(file.Name, file);
                }
            }

            foreach (var (ours, theirs) in Changed)
            {
                ours.NeedUpdate = true;

                // Not here yet: what will be downloaded is the server's version, and must be checked as such.
                if (ours.State == ResState.ResState_UseRemote)
                {
                    (ours.Hash, ours.Size) = (theirs.Hash, theirs.Size);
                }
            }

            return new VerInfo(Ours.Group, Theirs.GroupHash, count, Files) { ListVerId = remoteVer };
        }
    }
}
