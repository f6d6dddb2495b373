using Quadrille.Game.Core;

namespace Quadrille.Game.Dormant.OlderNotes;

/// <summary>A note of the older generator. Times are in seconds.</summary>
public sealed record NoteData
{
    public float TimeAppear { get; init; }

    /// <summary>0 for a tap.</summary>
    public float Duration { get; init; }

    public int NodeID { get; init; }

    /// <summary>The note's place within its octave.</summary>
    public int StringIndex { get; init; }

    public int NoteOrder { get; init; }

    public int NumberNoteID { get; init; }

    public NoteDataType Type { get; init; }

    public bool IsSlash { get; init; }

    public bool IsShake { get; init; }

    public override string ToString() => string.Create(
        Const.CultureInfo,
        $"\"noteOrder\": {NoteOrder}, \"timeAppear\": {TimeAppear}, \"duration\": {Duration},"
        + $"\"type\": \"{Type}\", \"nodeID\": {NodeID}, \"stringIndex\": {StringIndex}");
}
