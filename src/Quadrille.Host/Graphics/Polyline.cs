/*
 * Lays a row of four vertices across the line at each point, clear at the outside and solid
 * within, and joins each row to the one before.
 */
namespace Quadrille.Host.Graphics;

/// <summary>A line with soft edges through points of its object's space.</summary>
public sealed class Polyline : Visual
{
    private const int VerticesAcross = 4;

    /// <summary>A sharp bend would otherwise grow a long spike.</summary>
    private const float MaxMitre = 2;

    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = 4;

    /// <summary>Whether the last point joins the first.</summary>
    public bool IsClosed { get; set; }

    protected internal override void Draw(QuadBatch batch, Rect rect)
    {
        if (Points.Count < 2 || batch.PixelsPerUnit <= 0)
        {
            return;
        }

        var plain = batch.UsePlain();
        // Half a pixel in the object's units, so the edge fades over one pixel. At 2 pixels a
        // unit, a thickness of 4 is solid to 1.75 and clear at 2.25.
        var fade = 0.5f / batch.PixelsPerUnit;
        var (solid, outer) = (Math.Max(0, Thickness / 2 - fade), Thickness / 2 + fade);
        // A closed line lays its first row again at the end, to join up.
        for (var i = 0; i < Points.Count + (IsClosed ? 1 : 0); i++)
        {
            var (point, across) = (PointAt(i), AcrossAt(i));
            var first = batch.AddVertex(point - across * outer, Color.Clear, plain);
            batch.AddVertex(point - across * solid, Color, plain);
            batch.AddVertex(point + across * solid, Color, plain);
            batch.AddVertex(point + across * outer, Color.Clear, plain);
            for (var v = first; i > 0 && v < first + VerticesAcross - 1; v++)
            {
                batch.AddQuad(v - VerticesAcross, v - VerticesAcross + 1, v + 1, v);
            }
        }
    }

    private static Vector2 Direction(Vector2 step) => step == Vector2.Zero ? step : Vector2.Normalize(step);

    /// <summary>
    /// AcrossAt asks one step past either end. An open line repeats its end point there, which
    /// gives a zero step that leaves the direction to the other segment.
    /// </summary>
    private Vector2 PointAt(int index) =>
        Points[IsClosed ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];

    private Vector2 AcrossAt(int index)
    {
        var arriving = Direction(PointAt(index) - PointAt(index - 1));
        var leaving = Direction(PointAt(index + 1) - PointAt(index));
        var along = Direction(arriving + leaving);
        var straightness = Math.Max(Vector2.Dot(along, arriving), Vector2.Dot(along, leaving));
        // A right angle has a straightness of 0.71, so the offset grows to 1.41 and the line keeps
        // its width.
        return new Vector2(-along.Y, along.X) / Math.Max(straightness, 1 / MaxMitre);
    }
}
