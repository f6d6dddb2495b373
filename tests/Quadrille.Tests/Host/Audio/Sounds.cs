/*
 * Supplies the audio tests with sound: fixture files holding a click, and clips computed from a
 * function of time. Computed clips have one channel at the mixer's own rate.
 */
using Quadrille.Host.Audio;

namespace Quadrille.Tests.Host.Audio;

/// <summary>Clips whose every sample a test can foresee.</summary>
internal static class Sounds
{
    /// <summary>Where the click is in each of the fixtures.</summary>
    public const double ClickTime = 0.5;

    /// <summary>
    /// Each call reads a new array, so a test may scramble its bytes.
    /// </summary>
    public static byte[] Fixture(string name = "click.mp3") =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Audio", name));

    public static AudioClip Click(string name = "click.mp3") => AudioClip.Load(Fixture(name));

    public static AudioClip Tone(double hertz, double seconds = 2, double level = 0.5) =>
        Shaped(seconds, time => level * Math.Sin(Math.Tau * hertz * time));

    public static AudioClip Shaped(double seconds, Func<double, double> levelAt)
    {
        // A level of 1 is full scale, and fractions are cut off: 0.5 becomes 16383.
        var samples = Enumerable.Range(0, (int)(seconds * Mixer.SampleRate))
            .Select(frame => (short)(short.MaxValue * levelAt((double)frame / Mixer.SampleRate)));
        return new AudioClip([.. samples], Mixer.SampleRate, channels: 1);
    }
}
