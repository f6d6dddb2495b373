namespace Quadrille.Host.Text;

/// <summary>Finds room in a square for boxes that come one by one, in rows of about their own height.</summary>
internal sealed class ShelfPacker(int side)
{
    /// <summary>Heights are rounded up to this, so that the letters of one size share a few shelves.</summary>
    private const int HeightStep = 8;

    /// <summary>For each height, where the next box goes.</summary>
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int usedHeight;

    /// <summary>From the top, the rows that boxes may have been put in.</summary>
    public int UsedHeight => usedHeight;

    /// <returns>The top left corner of the room, or null when there is none left.</returns>
    public (int X, int Y)? Take(int width, int height)
    {
        int shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (!openShelves.TryGetValue(shelfHeight, out var place) || place.X + width > side)
        {
            if (width > side || usedHeight + shelfHeight > side)
            {
                return null;
            }

            place = (0, usedHeight);
            usedHeight += shelfHeight;
        }

        openShelves[shelfHeight] = (place.X + width, place.Y);
        return place;
    }

    /// <summary>Makes all the room free again.</summary>
    public void Clear()
    {
        openShelves.Clear();
        usedHeight = 0;
    }
}
