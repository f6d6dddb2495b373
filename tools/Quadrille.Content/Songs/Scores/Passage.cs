using Quadrille.Content.Notes;

namespace Quadrille.Content.Songs.Scores;

/// <summary>One written part of a score. Ticks count from its first downbeat, so an upbeat's are negative.</summary>
internal sealed record Passage(Metre Metre, int Length, IReadOnlyList<Note> Notes, IReadOnlyList<ChordSpan> Chords);

/// <summary>A chord and the ticks during which it holds.</summary>
internal sealed record ChordSpan(int Start, int End, Chord Chord);
