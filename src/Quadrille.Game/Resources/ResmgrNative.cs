using Quadrille.Game.Core;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>
/// Loads the files of the resource groups by their stored names: from the shipped folder, from the cache, or from the
/// server first, as the version lists say.
/// </summary>
internal sealed class ResmgrNative
{
    private static readonly string[] Thumbnails = ["Thumbs.db", "thumbs.db"];

    private readonly RequestQueue queue;
    private readonly LocalVersion verLocal;

    public ResmgrNative(string remoteUrl, string[] groups, int taskMaxCount)
    {
        GameLog.Info("Resmgr Native Remote Url {0} \nTaskMaxCount {1}", remoteUrl, taskMaxCount);
        queue = new RequestQueue(new ServerAddress(remoteUrl), taskMaxCount, FreeSpace.Measure);
        verLocal = new LocalVersion(queue, groups);
    }

    public void BeginInit(Action onInit) => verLocal.BeginInit(() =>
    {
        HostLog.Info("(ver)onInitLocal");
        onInit();
    });

    /// <summary>Compares the lists in use with the server's, and answers an error or null.</summary>
    public void InitRemote(Action<string?> onInit)
    {
        HostLog.Info("(ver)initRemote");
        var verRemote = new RemoteVersion(queue, verLocal);
        verRemote.BeginInit(error =>
        {
            if (error is not null)
            {
                onInit(error);
                return;
            }

            VersionComparison.Apply(verRemote, verLocal, then: () =>
            {
                verLocal.Save();
                onInit(null);
            });
        });
    }

    public void Update(double deltaTime) => queue.Update(deltaTime);

    public void WaitForTaskFinish(Action finish) => queue.WaitForTaskFinish(finish);

    public VerInfo? GetVerInfo(string group) => verLocal.Groups.GetValueOrDefault(group);

    /// <summary>The files of a group that the server has added or changed.</summary>
    public List<ResInfo> GetNeedDownloadRes(string group)
    {
        if (GetVerInfo(group) is not { } list)
        {
            HostLog.Warning($"指定的Group:{group} 不存在于版本库中");
            return [];
        }

        // The first few, as a server's list may add any number.
        foreach (var file in list.ListFiles.Values.Take(VersionListText.MostLinesLogged))
        {
            GameLog.Debug(
                "{0} File State=={1}===>{2} Needupdate  ===>{3}",
                LogText.Escape(file.Name), file.State, file.State & ResState.ResState_NeedUpdate, file.NeedUpdate);
        }

        if (list.ListFiles.Count > VersionListText.MostLinesLogged)
        {
            GameLog.Debug("{0} more files", list.ListFiles.Count - VersionListText.MostLinesLogged);
        }

        return [.. list.ListFiles.Values.Where(file => file.NeedUpdate && !Thumbnails.Contains(file.FileName))];
    }

    /// <summary>Answers a file, or null, downloading it first when it is not on this machine.</summary>
    public void LoadAssetAsync<T>(
        AssetKind<T> kind, string group, string name, Action<T?> onLoad, Action<float>? onProgress)
        where T : class
    {
        if (GetVerInfo(group) is not { } list || !StoredName.IsSafe(name))
        {
            onLoad(null);
            return;
        }

        if (list.ListFiles.TryGetValue(name, out var file) && file.State != ResState.ResState_UseRemote)
        {
            BeginLoadAsset(kind, file, onLoad);
            onProgress?.Invoke(1);
            return;
        }

        GameLog.Debug("(ResmgrNative )  Add ResInfo  {0} Path {1} ", group, LogText.Escape(name));
        if (file is null)
        {
            file = new ResInfo(group, name, hash: "", size: 0) { State = ResState.ResState_UseRemote };
            list.Add(file);
        }

        Download(file, onProgress, then: () => BeginLoadAsset(kind, file, onLoad), onError: () => onLoad(null));
    }

    /// <summary>Answers a listed file, or null, from the folder that its state points to.</summary>
    public void BeginLoadAsset<T>(AssetKind<T> kind, ResInfo file, Action<T?> onLoad)
        where T : class
    {
        var name = LogText.Escape(file.Name);
        switch (file.State)
        {
            case ResState.ResState_UseLocal or ResState.ResState_UseRemote:
                GameLog.Debug("{0} Load Asset {1} From Use Local ", kind.LogPrefix, name);
                queue.LoadFromStreamingAssets(file.RelativePath, OnRead, kind.Decode);
                break;
            case ResState.ResState_UseDownloaded:
                GameLog.Debug("{0} Load Asset {1} From Use Downloaded", kind.LogPrefix, name);
                queue.LoadFromStreamingAssetsCache(file.RelativePath, OnRead, kind.Decode);
                break;
            default:
                HostLog.Error("这个资源不能加载");
                onLoad(null);
                break;
        }

        void OnRead(Answer answer)
        {
            var asset = answer.Asset as T;
            if (asset is null)
            {
                HostLog.Error($"(Res) Failed create asset {kind.Name}, tag: {name}");
                FetchAgainNextTime(file, answer.Bytes);
            }
            else
            {
                kind.LogSuccess?.Invoke($"(Res) Success create asset {kind.Name}, tag: {name}");
            }

            onLoad(asset);
        }
    }

    /// <summary>A downloaded file that decoded, but that the game could not use, goes the way of one that did not.</summary>
    public void FetchAgainIfDownloaded(string group, string name)
    {
        if (GetVerInfo(group)?.ListFiles.GetValueOrDefault(name) is { State: ResState.ResState_UseDownloaded } file)
        {
            FetchAgainNextTime(file, FileUtility.LoadFile(CachePathOf(file)) ?? []);
        }
    }

    private void Download(ResInfo file, Action<float>? onProgress, Action then, Action onError)
    {
        GameLog.Debug("(ResmgrNative)   Download {0}", LogText.Escape(file.Name));
        file.NeedUpdate = true;
        queue.LoadFromRemote(file.RelativePath, OnDownloaded, onProgress, download: true, listed: file);

        void OnDownloaded(Answer answer)
        {
            if (answer.Bytes.Length == 0)
            {
                var url = LogText.Escape(answer.Url);
                HostLog.Warning(answer.Error is null ? $"下载size==0{url}" : $"{url}: {answer.Error}");
                onError();
                return;
            }

            file.Size = answer.Bytes.Length;
            file.Hash = answer.Hash;
            file.State = ResState.ResState_UseDownloaded;
            file.NeedUpdate = false;
            verLocal.Save();
            then();
        }
    }

    private static string CachePathOf(ResInfo file) => Path.Combine(RequestQueue.CacheFolder, file.RelativePath);

    /// <summary>
    /// A shipped or downloaded copy that is missing or damaged is downloaded on the next load. A downloaded one is not
    /// kept: a page or a coded body that a server sent in the file's place is no copy of it.
    /// </summary>
    private void FetchAgainNextTime(ResInfo file, byte[] failed)
    {
        var wasDownloaded = file.State == ResState.ResState_UseDownloaded;
        file.State = ResState.ResState_UseRemote;
        if (wasDownloaded)
        {
            FileUtility.SafeDeleteFile(CachePathOf(file));
        }

        // A listing that the server has outdated, or that vouches for the very bytes that failed, would only refuse
        // what comes next.
        if (file.NeedUpdate || (failed.Length > 0 && ResInfo.HashOf(failed) == file.Hash))
        {
            file.Hash = "";
            file.Size = 0;
        }

        if (wasDownloaded)
        {
            verLocal.Save();
        }
    }
}
