namespace Quadrille.Game.Notes;

/// <summary>The MIDI note numbers that mean something in a song's tile track.</summary>
public static class NoteNumbers
{
    /// <summary>Notes up to this one make no tile and have no effect.</summary>
    public const int LastIgnored = 9;

    /// <summary>Pins a tile to column 0. The next three do so for the other columns, and all four recur.</summary>
    public const int FirstColumn = 36;

    /// <summary>Marks the tile that starts with it as a colour step.</summary>
    public const int ColorStep = 72;

    /// <summary>Starts a speed section of (velocity + <see cref="SpeedPercentAtZero"/>) per cent.</summary>
    public const int SpeedSection = 73;

    public const int SpeedPercentAtZero = 90;

    public const int Columns = 4;

    public static int ColumnOf(int noteNumber) =>
        noteNumber % FirstColumn is var column and < Columns ? column : TileData.AnyColumn;
}
