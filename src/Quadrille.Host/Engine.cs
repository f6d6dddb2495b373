using Quadrille.Host.Audio;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Messages;
using Quadrille.Host.Net;
using Quadrille.Host.Notifications;
using Quadrille.Host.Platform;
using Quadrille.Host.Scenes;
using Quadrille.Host.Storage;
using Quadrille.Host.Text;
using Quadrille.Host.Timing;

namespace Quadrille.Host;

/// <summary>The one door to the host's services. It opens when a <see cref="FrameLoop"/> is made.</summary>
public static class Engine
{
    private static WorkQueue work = null!;

    public static GameTime Time { get; } = new();

    public static Timers Timers { get; } = new();

    public static SceneSet Scenes { get; } = new();

    public static LayoutRegistry Layouts { get; } = new();

    public static MessageBus Bus { get; } = new();

    public static Lifecycle Lifecycle { get; } = new();

    public static InputState Input { get; } = new();

    public static PointerRouter Pointer { get; } = new();

    public static Display Display { get; } = new();

    public static Renderer Renderer { get; } = new();

    public static Colliders Colliders { get; } = new();

    public static Collector Collector { get; } = new();

    public static Mixer Mixer { get; } = new();

    public static HttpFetcher Http { get; } = new();

    public static NotificationSchedule Notifications { get; } = new();

    public static TimeProvider Dates { get; private set; } = null!;

    public static Random Random { get; private set; } = null!;

    public static IDevice Device { get; private set; } = null!;

    public static Folders Folders { get; private set; } = null!;

    public static Preferences Prefs { get; private set; } = null!;

    public static ArtLibrary Art { get; private set; } = null!;

    public static FontLibrary Fonts { get; private set; } = null!;

    /// <summary>Runs an action on the main thread at the beginning of the next frame. Any thread may post.</summary>
    public static void Post(Action action) => work.Post(action);

    /// <summary>
    /// Does work on another thread and posts what follows from it; an exception is logged instead. A clock that is
    /// stepped by hand waits for the work, so that it always takes one frame.
    /// </summary>
    public static void RunInBackground<T>(Func<T> job, Action<T> then) => work.RunInBackground(job, then);

    internal static void Open(IPlatform platform, Folders folders, int seed)
    {
        Prefs = new Preferences(folders.Data);
        work = new WorkQueue(waitsForBackgroundWork: platform.IsSteppedByHand);
        Collector.IsEnabled = !platform.IsSteppedByHand;
        Dates = platform.Dates;
        Device = platform.Device;
        Random = new Random(seed);
        Folders = folders;
        Art = new ArtLibrary(Path.Combine(folders.Content, "Art"));
        Fonts = new FontLibrary(Path.Combine(folders.Content, "Fonts"));
    }

    internal static void RunPosted() => work.RunPosted();

    internal static void Close()
    {
        Prefs.Dispose();
        Http.Dispose();
        Fonts.Dispose();
    }
}
