using System.Runtime.CompilerServices;
using System.Text;
using Quadrille.Content.Packing;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Resources;

/// <summary>A headless engine with a shipped folder, a data folder and a resource server, all of them real.</summary>
internal sealed class ResourceRig : IDisposable
{
    private readonly TempFolder root = new();
    private readonly TestHost host;

    /// <param name="dataFolder">Where the player's files go, when not in a folder of the rig's own.</param>
    public ResourceRig(string? dataFolder = null)
    {
        host = new TestHost(dataFolder ?? root["data"], root["content"]);
        GameSettings.Current = new GameSettings
        {
            RemoteUrl = Server.Address("android/{0}"),
            RemoteUrlTest = Server.Address("android_test/{0}"),
        };
        Ship();
    }

    public LoopbackServer Server { get; } = new();

    public LogRecorder Log { get; } = new();

    public static byte[] Mp3 => File.ReadAllBytes("Fixtures/Audio/click.mp3");

    public static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>A file's place under the shipped folder, the cache and the server's address.</summary>
    public static string Stored(string logicalPath) =>
        $"{(logicalPath.EndsWith(".txt", StringComparison.Ordinal) ? Const.ResGroupConfig : Const.ResGroupRes)}/"
        + StoredName.Of(logicalPath);

    public static string Shipped(string path) => Path.Combine(Engine.Folders.StreamingAssets, path);

    public static string Cached(string path) => Path.Combine(Engine.Folders.Data, "vercache", path);

    public static void Ship(params (string Path, byte[] Bytes)[] files) => Pack(Shipped(""), version: 1, files);

    public string Served(string path) => Server.FileAt("android/" + path);

    public void Publish(int version, params (string Path, byte[] Bytes)[] files) => Pack(Served(""), version, files);

    /// <summary>Starts the resource layer as a new run of the game would, on the folders as they are now.</summary>
    public ResourceManager Launch()
    {
        Step();
        ResourceManager.Instance.Owner.Destroy();
        Step();
        WaitFor(ResourceManager.Instance.BeginInit);
        Step();
        return ResourceManager.Instance;
    }

    /// <summary>One frame. By default no time passes, or a slow machine would seem a silent server.</summary>
    public void Step(double seconds = 0) => host.Step(seconds);

    public void StepUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Eventually.True(
            () =>
            {
                Step();
                return condition();
            },
            what);

    /// <summary>Lets time pass in frames of a tenth of a second.</summary>
    public void Pass(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 10); frame++)
        {
            Step(0.1);
        }
    }

    public void WaitFor(Action<Action> start) => Answer<object>(answer => start(() => answer(null)));

    /// <summary>The one answer to a load.</summary>
    public T? Answer<T>(Action<Action<T?>> load)
    {
        var answers = new List<T?>();
        load(answers.Add);
        StepUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    /// <summary>The text of a note file, or null when it cannot be had.</summary>
    public string? Note(string path) =>
        Answer<byte[]>(answer => ResourceManager.Instance.LoadNote(path, answer)) is { } bytes
            ? Encoding.UTF8.GetString(bytes)
            : null;

    public void Dispose()
    {
        Step();
        host.Dispose();
        Server.Dispose();
        Log.Dispose();
        root.Dispose();
    }

    private static void Pack(string folder, int version, (string Path, byte[] Bytes)[] files) =>
        new PackWriter(folder, Const.EncryptionKey, version).Write(files.ToDictionary());
}
