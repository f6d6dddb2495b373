namespace Quadrille.Host.Graphics;

/// <summary>A run of triangles with one texture and one clip rectangle, which is in whole pixels.</summary>
internal record struct DrawCall(Texture Texture, Rect Clip, int FirstVertex, int FirstIndex)
{
    public int VertexCount { get; set; }

    public int IndexCount { get; set; }
}
