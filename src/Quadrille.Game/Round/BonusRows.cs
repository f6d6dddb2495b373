using Quadrille.Game.Round.Session;

namespace Quadrille.Game.Round;

/// <summary>The rows of coins that follow a song's last tile, each with one column left empty.</summary>
internal static class BonusRows
{
    public const int Coins = Rows * (Field.Columns - 1);

    private const int Rows = 10;

    // The second column always has its coin.
    private static ReadOnlySpan<byte> GapColumns => [2, 3, 0];

    public static void LayOut(TileField field, float above, Random random)
    {
        for (var row = 1; row <= Rows; row++)
        {
            var gap = GapColumns[random.Next(GapColumns.Length)];
            for (var column = 0; column < Field.Columns; column++)
            {
                if (column != gap)
                {
                    field.CreateBonusTile(column, above + row * Field.RowHeight, BonusType.Diamond);
                }
            }
        }
    }
}
