namespace Quadrille.Host.Graphics;

/// <summary>
/// Its object's rectangle as a box, pill, disc or ring, in a colour, a gradient or a picture. It is geometry, so it
/// is sharp at any size and joins whichever batch is open.
/// </summary>
public sealed class Shape : Visual
{
    /// <summary>The radius that makes a pill of an oblong and a disc of a square.</summary>
    public const float Round = float.MaxValue;

    private const int MaxCornerSteps = 16;

    public Shape(Color color, float radius = 0)
    {
        Color = color;
        Radius = radius;
    }

    public float Radius { get; set; }

    /// <summary>
    /// With this, the colour runs from <see cref="Visual.Color"/> along <see cref="GradientDirection"/>.
    /// </summary>
    public Color? EndColor { get; set; }

    /// <summary>Downwards unless set; (1, -1) runs from the top left corner to the bottom right.</summary>
    public Vector2 GradientDirection { get; set; } = -Vector2.UnitY;

    /// <summary>Above zero, only a line of this width is drawn, inside the edge.</summary>
    public float Outline { get; set; }

    /// <summary>The width over which the edge fades, for glows and shadows.</summary>
    public float Softness { get; set; }

    /// <summary>A picture that is stretched over the rectangle and cut to the shape.</summary>
    public Sprite? Picture { get; set; }

    protected internal override void Draw(QuadBatch batch, Rect rect)
    {
        if (rect.IsEmpty || (Color.A <= 0 && EndColor is null) || Picture is { Texture.IsDisposed: true }
            || !batch.Shows(rect.Inflate(Softness)))
        {
            return;
        }

        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        var pixelsPerUnit = batch.PixelsPerUnit;
        var steps = Math.Min((int)MathF.Ceiling(MathF.Sqrt((radius + Softness) * pixelsPerUnit)), MaxCornerSteps);
        var contours = new Contours(this, batch, rect, radius, steps);

        // A square box keeps a hard edge, so that two of them meet without a seam.
        var fade = steps == 0 ? 0 : Math.Max(Softness, 1 / pixelsPerUnit) / 2;
        var solid = contours.Add(inset: fade, alpha: 1);
        if (fade > 0)
        {
            contours.Join(solid, contours.Add(inset: -fade, alpha: 0));
        }

        if (Outline <= 0)
        {
            contours.Fill(solid);
            return;
        }

        var inner = contours.Add(Math.Max(fade, Outline - fade), alpha: 1);
        contours.Join(solid, inner);
        contours.Join(inner, contours.Add(Outline + fade, alpha: 0));
    }

    private Color ColorAt(Vector2 share)
    {
        if (EndColor is not { } end)
        {
            return Color;
        }

        var reach = MathF.Abs(GradientDirection.X) + MathF.Abs(GradientDirection.Y);
        var along = 0.5f + Vector2.Dot(share - new Vector2(0.5f), GradientDirection) / reach;
        return Color.Lerp(Color, end, Math.Clamp(along, 0, 1));
    }

    /// <summary>
    /// Closed lines of vertices that follow the edge at some distance, each known by its first vertex.
    /// </summary>
    private readonly struct Contours(Shape shape, QuadBatch batch, Rect rect, float radius, int steps)
    {
        private readonly Vector2 plainPoint = Prepare(shape, batch);

        private int Length => 4 * (steps + 1);

        public int Add(float inset, float alpha)
        {
            inset = Math.Min(inset, Math.Min(rect.Width, rect.Height) / 2);
            var bend = steps == 0 ? 0 : Math.Max(0, radius - inset);
            var centres = rect.Inflate(-inset - bend);
            var last = 0;
            for (var corner = 0; corner < 4; corner++)
            {
                var centre = centres.At(new Vector2(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0));
                for (var step = 0; step <= steps; step++)
                {
                    var (sin, cos) = MathF.SinCos((corner + (float)step / Math.Max(steps, 1)) * MathF.PI / 2);
                    last = AddVertex(centre + new Vector2(cos, sin) * bend, alpha);
                }
            }

            return last - Length + 1;
        }

        public void Join(int first, int second)
        {
            for (var i = 0; i < Length; i++)
            {
                var next = (i + 1) % Length;
                batch.AddQuad(first + i, first + next, second + next, second + i);
            }
        }

        // Level strips between the left and right sides, which rasterise faster than a fan's long slivers.
        public void Fill(int contour)
        {
            var half = Length / 2;
            for (var i = 0; i < half - 1; i++)
            {
                var left = steps + 1 + i;
                var right = steps - i + Length;
                batch.AddQuad(
                    contour + left, contour + left + 1, contour + (right - 1) % Length, contour + right % Length);
            }
        }

        private static Vector2 Prepare(Shape shape, QuadBatch batch)
        {
            if (shape.Picture is null)
            {
                return batch.UsePlain();
            }

            batch.Use(shape.Picture.Texture);
            return default;
        }

        private int AddVertex(Vector2 point, float alpha)
        {
            var share = Vector2.Clamp((point - rect.Min) / rect.Size, Vector2.Zero, Vector2.One);
            var color = shape.ColorAt(share);
            return batch.AddVertex(
                point, color.WithAlpha(color.A * alpha), shape.Picture?.TexturePoint(share) ?? plainPoint);
        }
    }
}
