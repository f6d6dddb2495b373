using SkiaSharp;

namespace Quadrille.Content.Art;

/// <summary>Places for rectangles on one sheet, in the order in which their sizes were given.</summary>
internal sealed record AtlasPacking(SKSizeI Size, SKPointI[] Places)
{
    private const int WidthStep = 32;

    /// <summary>The packing with the least area, or null when none fits within <paramref name="maxSide"/>.</summary>
    public static AtlasPacking? Smallest(SKSizeI[] sizes, int maxSide)
    {
        var widest = sizes.Max(size => size.Width);
        return Enumerable.Range(0, (maxSide / WidthStep) + 1)
            .Select(step => widest + (step * WidthStep))
            .TakeWhile(width => width <= maxSide)
            .Select(width => Pack(sizes, width))
            .Where(packing => packing.Size.Height <= maxSide)
            .MinBy(packing => packing.Size.Width * packing.Size.Height);
    }

    /// <summary>Tallest first, each as high on the sheet as it can go beside those already placed.</summary>
    private static AtlasPacking Pack(SKSizeI[] sizes, int width)
    {
        var places = new SKPointI[sizes.Length];
        var taken = new List<SKRectI>();
        foreach (var index in Enumerable.Range(0, sizes.Length).OrderByDescending(index => sizes[index].Height))
        {
            var size = sizes[index];
            places[index] = taken.Select(other => other.Right).Prepend(0)
                .Where(left => left + size.Width <= width)
                .Select(left => new SKPointI(left, LowestEdge(taken, left, left + size.Width)))
                .MinBy(place => (place.Y, place.X));
            taken.Add(SKRectI.Create(places[index], size));
        }

        return new AtlasPacking(new SKSizeI(taken.Max(rect => rect.Right), taken.Max(rect => rect.Bottom)), places);
    }

    private static int LowestEdge(List<SKRectI> taken, int left, int right) => taken
        .Where(other => other.Left < right && other.Right > left)
        .Select(other => other.Bottom)
        .DefaultIfEmpty()
        .Max();
}
