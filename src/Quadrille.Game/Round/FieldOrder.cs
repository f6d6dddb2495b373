namespace Quadrille.Game.Round;

/// <summary>What is drawn over what on the field. The theme's scenery lies under all of it.</summary>
internal static class FieldOrder
{
    public const int Columns = 0;
    public const int Tiles = 1;
    public const int Line = 2;
    public const int Effects = 3;

    // These two carry text, which comes last so that the rest is one batch from the theme's atlas.
    public const int Keys = 4;
    public const int StartTile = 5;

    public const int GuideHand = 6;
}
