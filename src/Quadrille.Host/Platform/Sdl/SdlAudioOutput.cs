using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quadrille.Host.Audio;
using Quadrille.Host.Logging;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>Feeds the system's default audio device from the mixer, for as long as there is such a device.</summary>
internal sealed unsafe class SdlAudioOutput : IDisposable
{
    /// <summary>
    /// Enough to ride out a sound server that is slow to ask on a busy machine; at 480 frames it ran dry several times
    /// a second. The delay that it adds is the device's, which the stored latency takes away.
    /// </summary>
    private const string DeviceBufferFrames = "1024";

    private const int MixBufferFrames = 2048;

    private readonly Mixer mixer;
    private readonly Func<double> clock;
    private readonly Vector2[] buffer = new Vector2[MixBufferFrames];
    private BufferClock bufferClock = new(0);
    private GCHandle<SdlAudioOutput> self;
    private SDL_AudioStream* stream;
    private bool isWanted;
    private bool hasLostDevice;

    /// <param name="clock">The frame loop's clock, which the audio thread reads too.</param>
    public SdlAudioOutput(Mixer mixer, Func<double> clock)
    {
        this.mixer = mixer;
        this.clock = clock;
        self = new GCHandle<SdlAudioOutput>(this);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferFrames);
    }

    /// <summary>Seconds from the mixer to the loudspeaker, as far as the device tells; 0 without one.</summary>
    public double Delay { get; private set; }

    /// <summary>The times that the device has run dry since the last call.</summary>
    public int TakeUnderruns() => bufferClock.TakeUnderruns();

    public void Start()
    {
        isWanted = true;
        Open();
    }

    /// <summary>Gives the device back, since even a paused one keeps a thread busy feeding it silence.</summary>
    public void Stop()
    {
        isWanted = false;
        Close();
    }

    /// <summary>
    /// SDL follows the default from one device to another by itself. But when there is no other, it parks the stream
    /// on a silent stand-in, from which only a fresh start is sure to get it back.
    /// </summary>
    public void Handle(in SDL_Event sdlEvent)
    {
        if (sdlEvent.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && !sdlEvent.adevice.recording)
        {
            hasLostDevice = true;
        }
        else if (sdlEvent.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED && !sdlEvent.adevice.recording)
        {
            Open();
        }
    }

    public void Dispose()
    {
        Stop();
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSoundNeeded(nint handle, SDL_AudioStream* stream, int bytesNeeded, int totalBytes) =>
        GCHandle<SdlAudioOutput>.FromIntPtr(handle).Target.Feed(stream, bytesNeeded / sizeof(Vector2));

    private void Feed(SDL_AudioStream* target, int framesNeeded)
    {
        fixed (Vector2* data = buffer)
        {
            for (; framesNeeded > 0; framesNeeded -= MixBufferFrames)
            {
                var frames = Math.Min(framesNeeded, MixBufferFrames);
                var start = bufferClock.Begin(frames, clock());
                mixer.Render(buffer.AsSpan(0, frames), start.Time, start.FollowsSilence);
                SDL_PutAudioStreamData(target, (nint)data, frames * sizeof(Vector2));
            }
        }
    }

    private void Open()
    {
        if (hasLostDevice)
        {
            hasLostDevice = false;
            Close();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        if (!isWanted || stream is not null)
        {
            return;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSoundNeeded, GCHandle<SdlAudioOutput>.ToIntPtr(self));
        }

        if (stream is null)
        {
            HostLog.Warning($"No audio device, so the game is silent until one appears: {SDL_GetError()}");
            return;
        }

        // The device asks for more as its buffer drains, so a sound waits behind most of a buffer before it is heard.
        int deviceFrames;
        var isKnown = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &deviceFrames);
        var deviceSeconds = isKnown ? (double)deviceFrames / format.freq : 0;
        Delay = deviceSeconds + (double)SDL_GetAudioStreamQueued(stream) / sizeof(Vector2) / Mixer.SampleRate;
        bufferClock = new BufferClock(isKnown ? deviceSeconds : double.PositiveInfinity);
        SDL_ResumeAudioStreamDevice(stream);
        AudioThreads.Raise();
    }

    private void Close()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }
}
