using Quadrille.Game.Core;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>One address in the queue, with everyone who waits for it.</summary>
internal sealed class DownTask(string url, string path, Func<IRequest> start, bool isDownload = false)
{
    // A server's list chooses the names, and a download logs its path every frame.
    private readonly string loggedUrl = LogText.Escape(url);
    private readonly string loggedPath = LogText.Escape(path);
    private readonly List<Action<Answer>> loadListeners = [];
    private readonly List<Action<float>> progressListeners = [];
    private IRequest? request;
    private Answer? answer;

    public string Url => url;

    public string Path => path;

    public void Start() => request = start();

    public void LogQueued() => GameLog.Debug("task {0} path {1}", loggedUrl, loggedPath);

    /// <summary>A listener that is there already moves to the end, and is still called once.</summary>
    public void AddListeners(Action<Answer> onLoad, Action<float>? onProgress)
    {
        loadListeners.Remove(onLoad);
        loadListeners.Add(onLoad);
        if (onProgress is not null)
        {
            progressListeners.Remove(onProgress);
            progressListeners.Add(onProgress);
        }
    }

    /// <summary>Looks in on the request, and answers whether it has ended.</summary>
    public bool Update(double deltaTime)
    {
        answer = request!.Update(deltaTime);
        if (answer is null)
        {
            Tell(progressListeners, request.Progress);
            LogDownload("(GameLog)=> 下载链接进度 {0} : {1}", loggedPath, request.Progress);
        }

        return answer is not null;
    }

    public void HandOutAnswer()
    {
        var progress = answer!.Error is null ? 1f : 0f;
        if (answer.Error is not null)
        {
            GameLog.Debug("{0} {1}", loggedUrl, answer.Error);
        }

        Tell(progressListeners, progress);
        Tell(loadListeners, answer);
        LogDownload("(GameLog)=> 下载完成 {0} : {1}", loggedUrl, progress);
    }

    // By index, since a listener may join the list; and one that throws must not cost the others their answer.
    private static void Tell<T>(List<Action<T>> listeners, T news)
    {
        for (var index = 0; index < listeners.Count; index++)
        {
            try
            {
                listeners[index](news);
            }
            catch (Exception error)
            {
                HostLog.Error(error);
            }
        }
    }

    private void LogDownload(string format, string what, float progress)
    {
        if (isDownload)
        {
            GameLog.Debug(format, what, progress);
        }
    }
}
