using System.Runtime.InteropServices;

namespace Quadrille.Host.Graphics;

/// <summary>The triangles of one frame. A visual adds them in its object's own space.</summary>
public sealed class QuadBatch
{
    private readonly List<Vertex> vertices = new(capacity: 16_384);
    private readonly List<int> indices = new(capacity: 49_152);
    private readonly List<DrawCall> calls = new(capacity: 256);
    private readonly Texture plain = Texture.Blank(1, 1);
    private float opacity;
    private float light;
    private bool isGrey;
    private Rect clip;
    private float windowScale = 1;

    internal QuadBatch()
    {
        plain.Write(0, 0, 1, 1, [255, 255, 255, 255]);
        plain.WhitePoint = new Vector2(0.5f);
    }

    /// <summary>From the object's space to pixels, which count from the top left. Reset for each visual.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Whether what follows adds light instead of covering. Reset for each visual.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>How many pixels one unit of the object's space covers.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()));

    public int DrawCallCount => calls.Count;

    internal Color Background { get; set; }

    internal ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Each counts from its draw call's first vertex.</summary>
    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    private ref DrawCall Current => ref CollectionsMarshal.AsSpan(calls)[^1];

    /// <summary>Whether any of an area would show.</summary>
    public bool Shows(Rect area) => area.Transform(Transform).Overlaps(clip);

    public void Add(Sprite sprite, Rect area, Color color) => Add(sprite.Texture, area, sprite.Region, color);

    /// <summary>Draws a region of a texture, whose lowest corner is its top left, upright in an area.</summary>
    public void Add(Texture texture, Rect area, Rect region, Color color)
    {
        if (color.A <= 0 || texture.IsDisposed || !Shows(area))
        {
            return;
        }

        Use(texture);
        AddQuad(
            AddVertex(area.Min, color, new Vector2(region.Min.X, region.Max.Y)),
            AddVertex(new Vector2(area.Max.X, area.Min.Y), color, region.Max),
            AddVertex(area.Max, color, new Vector2(region.Max.X, region.Min.Y)),
            AddVertex(new Vector2(area.Min.X, area.Max.Y), color, region.Min));
    }

    /// <summary>Prepares for vertices on a texture, or on a smaller copy of it that suits the window.</summary>
    public void Use(Texture texture)
    {
        texture = texture.At(windowScale);
        if (calls.Count == 0 || Current.Texture != texture || Current.Clip != clip)
        {
            calls.Add(new DrawCall(texture, clip, vertices.Count, indices.Count));
        }
    }

    /// <summary>Prepares for vertices of plain colour, and gives the texture point that they must have.</summary>
    public Vector2 UsePlain()
    {
        var texture = calls.Count > 0 && Current.Texture.WhitePoint is not null ? Current.Texture : plain;
        Use(texture);
        return texture.WhitePoint.GetValueOrDefault();
    }

    /// <summary>Gives the vertex's number. Numbers run on by one until the next texture is used.</summary>
    public int AddVertex(Vector2 position, Color color, Vector2 texturePoint)
    {
        color = isGrey ? color.Grey : color;
        var alpha = Math.Clamp(color.A * opacity, 0, 1);
        if (light != 0)
        {
            color = Color.Lerp(color, light > 0 ? Color.White : Color.Black, MathF.Abs(light));
        }

        var premultiplied = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, IsAdditive ? 0 : alpha);
        vertices.Add(new Vertex(Vector2.Transform(position, Transform), premultiplied, texturePoint));
        return Current.VertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Current.IndexCount += 3;
    }

    /// <summary>Four vertices, in order round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        calls.Clear();
    }

    internal void Begin(in DrawItem item, in Matrix3x2 toPixels)
    {
        Transform = item.ToScreen * toPixels;
        windowScale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        IsAdditive = item.Visual.IsAdditive;
        isGrey = item.Visual.IsGrey;
        opacity = item.Opacity;
        light = item.Light;
        var area = item.Clip.Transform(toPixels);
        clip = new Rect(Vector2.Round(area.Min), Vector2.Round(area.Max));
    }
}
