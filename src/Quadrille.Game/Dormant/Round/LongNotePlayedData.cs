namespace Quadrille.Game.Dormant.Round;

/// <summary>How far the notes of a hold have sounded. No round keeps one: the music is a recording.</summary>
public sealed record LongNotePlayedData(
    float TimeStampBeginTouch,
    float TimeStartPlayFirstNote,
    float TimeStampOfFirstNote,
    int NoteDataPlayedIndex = -1,
    bool TouchRelease = false,
    bool IsScored = false);
