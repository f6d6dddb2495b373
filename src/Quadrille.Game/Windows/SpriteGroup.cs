using Quadrille.Host.Graphics;

namespace Quadrille.Game.Windows;

/// <summary>A named list of sprites, which are looked up by their names in any case.</summary>
public sealed record SpriteGroup(string GroupName, IReadOnlyList<Sprite?> Sprites);
