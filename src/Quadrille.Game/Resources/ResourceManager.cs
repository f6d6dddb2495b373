using System.Text;
using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>
/// The door to the packed content: texts, notes, song audio and covers by their logical paths. What has been loaded is
/// kept for the run. Every callback is answered once, on the main thread: at once from memory, else on a later frame,
/// and with null when the file cannot be had.
/// </summary>
public sealed class ResourceManager : MonoSingleton<ResourceManager>
{
    private const int MaxRunningRequests = 5;

    private readonly Dictionary<string, string> loadedTexts = [];
    private readonly Dictionary<string, byte[]> loadedNotes = [];
    private readonly Dictionary<string, AudioClip> loadedAudio = [];
    private readonly Dictionary<string, Sprite> loadedSprites = [];

    private readonly ResmgrNative resmgr =
        new(GameSettings.Current.RemoteUrl, [Const.ResGroupConfig, Const.ResGroupRes], MaxRunningRequests);

    /// <summary>Reads the version lists. No load finds anything before this has finished.</summary>
    public void BeginInit(Action finish) => resmgr.BeginInit(finish);

    /// <summary>
    /// Loads every table and the translations that are on this machine. Without a config group it never calls back, so
    /// wait on <see cref="WaitforFinish"/> too.
    /// </summary>
    public void LoadAllConfig(Action finish)
    {
        if (resmgr.GetVerInfo(Const.ResGroupConfig) is not { } config)
        {
            return;
        }

        // What the server has listed and nothing has fetched would only fail to load, one by one, at every start.
        var present = config.ListFiles.Values.Where(file => file.State != ResState.ResState_UseRemote).ToList();
        var outstanding = present.Count;
        if (outstanding == 0)
        {
            finish();
        }

        foreach (var file in present)
        {
            resmgr.BeginLoadAsset(AssetKind.Decrypted, file, bytes =>
            {
                if (bytes is not null)
                {
                    loadedTexts[file.Name] = Encoding.UTF8.GetString(bytes);
                }

                if (--outstanding == 0)
                {
                    finish();
                }
            });
        }
    }

    /// <summary>Compares the version lists with the resource server's, and calls back however that went.</summary>
    public void InitRemote(Action? finish = null) => resmgr.InitRemote(_ =>
    {
        finish?.Invoke();

        // A long list would otherwise fill the log at every start, and push out all that came before.
        var changed = resmgr.GetNeedDownloadRes(Const.ResGroupConfig);
        foreach (var file in changed.Take(VersionListText.MostLinesLogged))
        {
            HostLog.Info("Backgroud Update File Is " + LogText.Escape(file.FileName));
        }

        if (changed.Count > VersionListText.MostLinesLogged)
        {
            HostLog.Info($"Backgroud Update Files: {changed.Count - VersionListText.MostLinesLogged} more");
        }
    });

    /// <summary>Calls back once, the next time that no request is queued or running.</summary>
    public void WaitforFinish(Action finish) => resmgr.WaitForTaskFinish(finish);

    /// <summary>A text that <see cref="LoadAllConfig"/> has loaded, such as "Tables/ThemeData".</summary>
    public string? LoadText(string file) =>
        loadedTexts.GetValueOrDefault(StoredName.Of(StoredName.EndingIn(file, StoredName.TextExtension)));

    /// <summary>A note file that has been loaded, by its path (<see cref="Const.GetNotePath"/>).</summary>
    public byte[]? LoadNote(string file) => loadedNotes.GetValueOrDefault(NotePath(file));

    public void LoadNote(string file, Action<byte[]?> onload, Action<float>? onProgress = null)
    {
        if (GSetting.IsTestMode)
        {
            LoadForTest(loadedNotes, NotePath(file), bytes => bytes.Length > 0 ? bytes : null, onload);
        }
        else
        {
            Load(loadedNotes, NotePath(file), AssetKind.Decrypted, onload, onProgress);
        }
    }

    /// <summary>
    /// Lets go of a note file that builds no tiles. A downloaded one is no copy of the song's, so the next load fetches
    /// it again.
    /// </summary>
    public void ForgetNote(string file)
    {
        if (loadedNotes.Remove(NotePath(file)))
        {
            resmgr.FetchAgainIfDownloaded(Const.ResGroupRes, StoredName.Of(NotePath(file)));
        }
    }

    /// <summary>A song's audio that has been loaded, by its name or its path.</summary>
    public AudioClip? LoadAudio(string file) => loadedAudio.GetValueOrDefault(SongPath(file));

    public void LoadAudio(string file, Action<AudioClip?> onload, Action<float>? onProgress = null)
    {
        if (GSetting.IsTestMode)
        {
            LoadForTest(loadedAudio, SongPath(file), AssetKind.Audio.Decode, onload);
        }
        else
        {
            Load(loadedAudio, SongPath(file), AssetKind.Audio, onload, onProgress);
        }
    }

    /// <summary>A cover, by its name or its path.</summary>
    public void LoadTexture(string file, Action<Sprite?> onload) =>
        Load(loadedSprites, ImagePath(file), AssetKind.Image, onload, onProgress: null);

    protected override void OnTick() => resmgr.Update(Engine.Time.Delta);

    private static string NotePath(string file) => StoredName.EndingIn(file, StoredName.NoteExtension);

    /// <summary>The path of a song's audio, given its name or the path itself.</summary>
    internal static string SongPath(string file) =>
        file.EndsWith(".mp3", StringComparison.Ordinal) ? file : Const.GetSongPath(file);

    private static string ImagePath(string file) =>
        file.EndsWith(".png", StringComparison.Ordinal) ? file : Const.GetImagePath(file);

    private void Load<T>(
        Dictionary<string, T> cache, string path, AssetKind<T> kind, Action<T?> onload, Action<float>? onProgress)
        where T : class
    {
        if (cache.TryGetValue(path, out var cached))
        {
            onload(cached);
            onProgress?.Invoke(1);
            return;
        }

        resmgr.LoadAssetAsync(kind, Const.ResGroupRes, StoredName.Of(path), OnLoaded, onProgress);

        void OnLoaded(T? asset)
        {
            if (asset is not null)
            {
                cache.TryAdd(path, asset);
            }

            onload(cache.GetValueOrDefault(path));
        }
    }

    /// <summary>Fetches afresh every time, so that each new draft of a file can be tried.</summary>
    private void LoadForTest<T>(Dictionary<string, T> cache, string path, Func<byte[], T?> decode, Action<T?> onload)
        where T : class =>
        StartRoutine(TestServer.Fetch(path, decode, asset =>
        {
            if (asset is not null)
            {
                cache[path] = asset;
            }

            onload(asset);
        }));
}
