using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>
/// The one queue through which every content file and version list is read. It runs a few requests at a time, joins
/// those for one address, and hands out every answer that has come by the frame's pump, in the order they were started.
/// Decoding happens off the frame, so what is left to the callers is small.
/// </summary>
/// <param name="freeBytes">Measures the free space of the data folder's disk, on any thread.</param>
internal sealed class RequestQueue(ServerAddress server, int taskMaxCount, Func<long> freeBytes)
{
    private const string NoServer = "No resource server is set.";
    private const string NoRoom = "There is too little free disk space.";

    private readonly Queue<DownTask> waiting = [];
    private readonly List<DownTask> running = [];
    private readonly Dictionary<string, DownTask> byAddress = [];
    private readonly Queue<Action> finishCallbacks = [];

    /// <summary>Downloaded files and the cached version lists.</summary>
    public static string CacheFolder => Path.Combine(Engine.Folders.Data, "vercache");

    /// <summary>Calls back once, on the next update that finds nothing queued or running.</summary>
    public void WaitForTaskFinish(Action finish) => finishCallbacks.Enqueue(finish);

    public void LoadFromStreamingAssets(string path, Action<Answer> onLoad, Func<byte[], object?>? decode = null) =>
        LoadFile(Engine.Folders.StreamingAssets, path, onLoad, decode);

    public void LoadFromStreamingAssetsCache(string path, Action<Answer> onLoad, Func<byte[], object?> decode) =>
        LoadFile(CacheFolder, path, onLoad, decode);

    /// <summary>Fetches a file of the server into memory or, as a download, into the cache folder.</summary>
    /// <param name="listed">A download's entry, whose hash and size the finished file must have where they are known.
    /// </param>
    public void LoadFromRemote(
        string path, Action<Answer> onLoad, Action<float>? onProgress = null, bool download = false,
        ResInfo? listed = null)
    {
        var url = server.Of(path);
        GameLog.Debug("(ResmgrNative)Request ulr {0}", LogText.Escape(url));
        if (download && !FreeSpace.IsFreeDiskSpace(FreeSpace.GetFreeDiskSpace(freeBytes)))
        {
            onLoad(Answer.Failure(url, NoRoom));
        }
        else if (server.IsSet)
        {
            var file = download ? Path.Combine(CacheFolder, path) : null;
            var task = new DownTask(url, path, () => new DownTaskRunner(url, file, listed, freeBytes), download);
            Load(task, onLoad, onProgress);
        }
        else
        {
            // Through the queue all the same, so that callers hear of it when they would of any other failure.
            Load(new DownTask(path, path, () => new RefusedRequest(Answer.Failure(path, NoServer))), onLoad);
        }
    }

    /// <summary>The pump. Called once a frame with the scaled time that has passed.</summary>
    public void Update(double deltaTime)
    {
        StartWaiting();
        AnswerFinished(deltaTime);

        // The places that were let go are taken up at once, not a frame later.
        StartWaiting();
        if (byAddress.Count == 0)
        {
            // Counted first: a callback that waits again is for the next time.
            for (var due = finishCallbacks.Count; due > 0; due--)
            {
                finishCallbacks.Dequeue()();
            }
        }
    }

    private void StartWaiting()
    {
        while (running.Count < taskMaxCount && waiting.TryDequeue(out var next))
        {
            running.Add(next);
            next.Start();
        }
    }

    // By index, which costs a quiet frame nothing. A listener that asks for more only adds to the waiting queue.
    private void AnswerFinished(double deltaTime)
    {
        for (var index = 0; index < running.Count;)
        {
            var task = running[index];
            if (!task.Update(deltaTime))
            {
                index++;
                continue;
            }

            running.RemoveAt(index);
            byAddress.Remove(task.Url);
            task.HandOutAnswer();
        }
    }

    private void LoadFile(string folder, string path, Action<Answer> onLoad, Func<byte[], object?>? decode)
    {
        var file = Path.Combine(folder, path);
        Load(new DownTask(file, path, () => new FileRequest(file, decode)), onLoad);
    }

    private void Load(DownTask task, Action<Answer> onLoad, Action<float>? onProgress = null)
    {
        if (byAddress.TryAdd(task.Url, task))
        {
            task.LogQueued();
            waiting.Enqueue(task);
        }

        byAddress[task.Url].AddListeners(onLoad, onProgress);
    }

    private sealed class RefusedRequest(Answer refusal) : IRequest
    {
        public float Progress => 0;

        public Answer Update(double deltaTime) => refusal;
    }
}
