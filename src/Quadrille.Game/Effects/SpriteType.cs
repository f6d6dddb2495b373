namespace Quadrille.Game.Effects;

/// <summary>What a flying sprite shows.</summary>
public enum SpriteType
{
    /// <summary>A coin.</summary>
    Diamond,
    Star,
    Crown,
}
