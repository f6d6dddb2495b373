using Quadrille.Host.Audio;

namespace Quadrille.Content.Sounds;

/// <summary>One mono sound, made of phrases and brought to a set loudness.</summary>
/// <param name="Decibels">The mean power of the loudest tenth of a second, against full scale.</param>
internal sealed record SoundRecipe(string Name, double Seconds, double Decibels, params Phrase[] Phrases)
{
    private const int LoudnessWindow = Mixer.SampleRate / 10;
    private const int LoudnessHop = LoudnessWindow / 10;

    /// <summary>The last share of the sound, over which what still rings is faded to nothing.</summary>
    private const double FadeShare = 0.3;

    public short[] Render()
    {
        var levels = new double[(int)(Seconds * Mixer.SampleRate)];
        for (var i = 0; i < levels.Length; i++)
        {
            var time = (double)i / Mixer.SampleRate;
            var fade = Math.Min((Seconds - time) / (Seconds * FadeShare), 1);
            levels[i] = fade * Phrases.Sum(phrase => phrase.LevelAt(time));
        }

        var gain = Math.Pow(10, Decibels / 20) / Loudness(levels);
        return [.. levels.Select(level => checked((short)Math.Round(level * gain * short.MaxValue)))];
    }

    private static double Loudness(double[] levels) => Enumerable.Range(0, levels.Length / LoudnessHop)
        .Max(hop => Math.Sqrt(levels.Skip(hop * LoudnessHop).Take(LoudnessWindow).Sum(x => x * x) / LoudnessWindow));
}
