namespace Quadrille.Host.Graphics;

/// <summary>A corner of a triangle, laid out as the graphics card takes it.</summary>
/// <param name="Position">In the picture's pixels, from the top left.</param>
/// <param name="Color">Premultiplied. With an alpha of 0 it adds light, so both blendings share one batch.</param>
internal readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);
