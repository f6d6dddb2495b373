namespace Quadrille.Host.Text;

/// <summary>A shape of a font, at a size and a place on its baseline (y up).</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Size, Vector2 Position);
