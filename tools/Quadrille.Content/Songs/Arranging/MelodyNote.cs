using Quadrille.Content.Notes;
using Quadrille.Content.Songs.Scores;

namespace Quadrille.Content.Songs.Arranging;

/// <summary>A note of the melody, with its section and the tick at which that section starts.</summary>
internal sealed record MelodyNote(Note Note, Section Section, int SectionStart);
