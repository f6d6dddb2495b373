using static Quadrille.Content.Songs.Scores.Instrument;
using Instrument = Quadrille.Content.Songs.Scores.Instrument;

namespace Quadrille.Content.Songs.Recording;

/// <summary>A bowed or blown note takes time to speak, so its player starts that much before the beat.</summary>
internal static class Attack
{
    /// <summary>What the synthesiser takes to start any note.</summary>
    public const int LeastMilliseconds = 2;

    /// <summary>Read off single notes of the sound font, in the middle of each instrument's range.</summary>
    public static int Milliseconds(Instrument instrument) => instrument switch
    {
        SlowStrings or WarmPad => 60,
        ChurchOrgan => 30,
        Clarinet or Accordion or Flute or Trombone or Choir => 20,
        Harmonica or Violin or Fiddle or Cello or Bassoon or TenorSax or TremoloStrings => 16,
        OverdrivenGuitar or Strings or SynthStrings or Recorder or Horn or Polysynth or PickedBass => 12,
        AltoSax or Oboe or Brass or MutedTrumpet or Tuba => 9,
        NylonGuitar or SteelGuitar or CleanGuitar or MutedGuitar or FingeredBass or Trumpet or Pizzicato => 6,
        Piano or BrightPiano or HonkyTonk or Harpsichord or RockOrgan => 6,
        _ => LeastMilliseconds,
    };
}
