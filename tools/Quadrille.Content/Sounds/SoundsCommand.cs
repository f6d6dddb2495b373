/*
 * Renders a fixed table of recipes to mono WAV files, one per entry. Each recipe mixes phrases,
 * and Render scales the mix to the entry's decibels before it is written at the mixer's sample
 * rate. Nothing in it is random, so a sound changes only with its entry or the code that renders
 * it. Running the command overwrites the files already there.
 */
using Quadrille.Host.Audio;
using Quadrille.Host.Audio.Decoding;
using Quadrille.Host.Commands;
using static Quadrille.Content.Sounds.Timbre;

namespace Quadrille.Content.Sounds;

/// <summary>Makes the sound effects and the calibration beat. The results are committed under content/sounds.</summary>
internal static class SoundsCommand
{
    /// <summary>
    /// Loudness targets in decibels, which SoundRecipe turns into gain: -20 means 10^(-20/20), a
    /// tenth of full scale. Phrase levels therefore set only the balance within a sound, not its
    /// loudness.
    /// </summary>
    private const double Quiet = -27;
    private const double Usual = -20;
    private const double Festive = -18;

    /// <summary>All in C, so that effects which overlap agree.</summary>
    private static readonly SoundRecipe[] Recipes =
    [
        new("SoundFx/click", 0.08, Quiet, new Phrase(Wood, "G5"), new Phrase(Wood, "C5", Level: 0.5)),
        new("SoundFx/revive", 0.4, Usual, new Phrase(Mallet, "G5"), new Phrase(Wood, "G4", Level: 0.5)),
        new("SoundFx/play", 0.55, Usual, new Phrase(Mallet, "C5 G5 C6", Step: 0.06)),
        new("SoundFx/success", 1.0, Usual,
            new Phrase(Chime, "E5 G5 C6", Step: 0.09),
            new Phrase(Felt, "C4 G4", Start: 0.18)),
        new("SoundFx/collect", 0.35, Usual, new Phrase(Mallet, "G6 C7", Step: 0.05)),
        new("SoundFx/death", 0.9, Usual, new Phrase(Felt, "G3 Eb3 C3", Step: 0.13)),
        new("SoundFx/cheer", 1.8, Festive,
            new Phrase(Mallet, "G4 C5 E5 G5", Step: 0.08),
            new Phrase(Felt, "F3 C4 A4", Start: 0.32, Level: 0.5),
            new Phrase(Chime, "A5 B5", Step: 0.14, Start: 0.32, Level: 0.7),
            new Phrase(Felt, "C3 G3 E4", Start: 0.6, Level: 0.6),
            new Phrase(Chime, "E5 G5 C6", Step: 0.012, Start: 0.6, Level: 0.7),
            new Phrase(Chime, "E6 G6 C7 G6 C7 E7", Step: 0.07, Start: 0.74, Level: 0.15)),
        new("SoundFx/star", 0.8, Usual,
            new Phrase(Chime, "C6"),
            new Phrase(Chime, "G6 C7", Step: 0.04, Start: 0.04, Level: 0.3)),
        new("SoundFx/game_star", 0.8, Usual, new Phrase(Chime, "G5 C6 E6 G6", Step: 0.045)),
        new("SoundFx/over", 0.7, Usual, new Phrase(Felt, "Eb4 C4", Step: 0.11), new Phrase(Felt, "C3 F#3", Level: 0.6)),
        new("calibration", 1.0, Usual,
            new Phrase(Wood, "C4 C5 C6", Start: 0.5),
            new Phrase(Mallet, "C5", Start: 0.5, Level: 0.3)),
    ];

    public static Command Definition { get; } = new("sounds", "[--out DIR]", Run);

    private static int Run(Arguments arguments)
    {
        var output = arguments.Optional("--out") ?? Path.Combine("content", "sounds");
        foreach (var recipe in Recipes)
        {
            var path = Path.Combine(output, recipe.Name + ".wav");
            // A name may hold a folder: SoundFx/click becomes content/sounds/SoundFx/click.wav by
            // default, so the directory is made for each path.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Render throws on a sample outside the 16-bit range before this file is touched;
            // those of earlier recipes stay written.
            File.WriteAllBytes(path, WavFile.Write(recipe.Render(), Mixer.SampleRate, channels: 1));
        }

        return 0;
    }
}
