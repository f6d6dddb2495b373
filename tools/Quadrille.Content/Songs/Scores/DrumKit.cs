namespace Quadrille.Content.Songs.Scores;

/// <summary>The programs of the drum channel.</summary>
internal enum DrumKit
{
    Standard = 0,
    Room = 8,
    Power = 16,
    Electronic = 24,
    Machine = 25,
    Jazz = 32,
    Brush = 40,
    Orchestra = 48,
}
