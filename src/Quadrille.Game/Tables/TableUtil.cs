using Quadrille.Game.Core;

namespace Quadrille.Game.Tables;

/// <summary>Splits a cell that holds a list. A piece that is no number reads as 0.</summary>
public static class TableUtil
{
    public static string[] StringArray(string cell) => cell.Split('|');

    public static int[] IntArray(string cell) => Numbers<int>(cell);

    public static float[] FloatArray(string cell) => Numbers<float>(cell);

    private static T[] Numbers<T>(string cell)
        where T : struct, IParsable<T> =>
        [.. StringArray(cell).Select(piece => T.TryParse(piece, Const.CultureInfo, out var number) ? number : default)];
}
