using Quadrille.Host.Audio;
using Quadrille.Host.Graphics;

namespace Quadrille.Host.Platform.Headless;

/// <summary>No window and no audio device: the clock moves when it is told to, and pulls the mixer along.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public static readonly DateTimeOffset UsualStart = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public HeadlessPlatform(DateTimeOffset? start = null) => Dates = new SteppedDates(this, start ?? UsualStart);

    public double Now { get; private set; }

    /// <summary>Moves the date alone, without hours of sound being mixed on the way.</summary>
    public TimeSpan DateShift { get; set; }

    public bool IsSteppedByHand => true;

    public TimeProvider Dates { get; }

    public HeadlessDevice Device { get; } = new();

    public SteppedAudioOutput Audio { get; } = new(Engine.Mixer);

    public IViewer? Viewer { get; init; }

    IDevice IPlatform.Device => Device;

    public void Advance(double seconds)
    {
        Now += seconds;
        Audio.AdvanceTo(Now);
    }

    // Whoever steps the clock has already put its events into the engine's input queue.
    public void PumpEvents() => Viewer?.BeginFrame();

    public void Present(QuadBatch batch)
    {
        if (Viewer is not null)
        {
            Viewer.Present(batch);
            return;
        }

        // Textures are read where they lie, and only when a screenshot is taken.
        while (Texture.Changed.TryDequeue(out _))
        {
        }
    }

    private sealed class SteppedDates(HeadlessPlatform platform, DateTimeOffset start) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => start.AddSeconds(platform.Now) + platform.DateShift;
    }
}
