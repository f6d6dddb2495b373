namespace Quadrille.Host.Text;

/// <summary>A painted glyph: RGBA rows from the top, and its corner in pixels from its origin, y up.</summary>
internal readonly record struct GlyphPicture(int Left, int Bottom, int Width, int Height, ReadOnlyMemory<byte> Pixels);
