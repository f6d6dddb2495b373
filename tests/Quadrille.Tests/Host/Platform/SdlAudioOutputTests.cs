/*
 * Plays a looping tone through SDL and checks that sounds keep their time without a device and
 * that a new device is picked up. Plug chooses the file that stands for the device, and Announce
 * hands the output the event SDL would send. Both tests lose or lack a device first, then end in
 * AssertTheNextDeviceIsTaken, which waits until the tone reaches a file.
 */
using Quadrille.Host.Audio;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Tests.Host.Audio;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Tests.Host.Platform;

/// <summary>SDL's "disk" driver is the device: it plays into a file, and is lost when a write fails.</summary>
public sealed class SdlAudioOutputTests : IDisposable
{
    /// <summary>
    /// An upper limit only; the waits end as soon as their condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TempFolder folder = new();
    private readonly LogRecorder log = new();
    private readonly Mixer mixer = new();
    private readonly SoundSource tone;
    private readonly SdlAudioOutput output;

    public SdlAudioOutputTests()
    {
        output = new SdlAudioOutput(mixer, () => 0);
        tone = mixer.CreateSource();
        (tone.Clip, tone.Loop) = (Sounds.Tone(hertz: 440), true);
        tone.Play();
    }

    private string Loudspeaker => folder["played.raw"];

    public void Dispose()
    {
        // The output stops first, as it plays from the mixer. SDL's audio is then shut down, since
        // its driver is chosen when it starts.
        output.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        tone.Dispose();
        log.Dispose();
        folder.Dispose();
    }

    [IsolatedFact]
    public void WithNoDeviceSoundsGoOnInSilenceAndTheNextDeviceIsTaken()
    {
        // The folder does not exist, so the file cannot be created and no device opens.
        Plug(folder["no such folder/played.raw"]);
        output.Start();
        // Without a device the frame's own time moves the sounds on, here by 0.75 seconds.
        mixer.BeginFrame(0.75);

        Assert.Contains(log.Lines, line => line.StartsWith("No audio device", StringComparison.Ordinal));
        Assert.Equal(0, output.Delay);
        Assert.Equal(0.75, tone.Position);
        AssertTheNextDeviceIsTaken();
    }

    [IsolatedFact]
    public void WhenTheDeviceIsUnpluggedSoundsGoOnAndTheNextDeviceIsTaken()
    {
        // This file can be opened but refuses every write, so the device starts and is then lost.
        // That happens in the background, hence the wait.
        Plug("/dev/full");
        output.Start();
        Assert.True(SpinWait.SpinUntil(HasNoDevice, Patience));
        Announce(SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED);
        mixer.BeginFrame(0.75);

        Assert.Equal(0.75, tone.Position);
        AssertTheNextDeviceIsTaken();
    }

    private static void Plug(string file)
    {
        // Override priority makes these hints win over environment variables.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file, SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    private static bool HasNoDevice()
    {
        using var devices = SDL_GetAudioPlaybackDevices();
        return devices is not { Count: > 0 };
    }

    // SDL's own queue of events is shared with every other test in the process.
    private void Announce(SDL_EventType type) => output.Handle(new SDL_Event { type = (uint)type });

    private void AssertTheNextDeviceIsTaken()
    {
        // The new file must be set before the event, which makes the output open the device.
        Plug(Loudspeaker);
        Announce(SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED);
        Assert.True(SpinWait.SpinUntil(HasSounded, Patience));
        Assert.InRange(output.Delay, 0.005, 0.1);
    }

    private bool HasSounded()
    {
        // The file may not exist yet, so it is created empty if need be, and sharing lets SDL go
        // on writing. The length is taken once, so a file that grows meanwhile does no harm.
        using var file = new FileStream(Loudspeaker, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        var played = new byte[file.Length];
        file.ReadExactly(played);
        // Silence is written as zeros, so any other byte means the tone was heard.
        return played.AsSpan().ContainsAnyExcept((byte)0);
    }
}
