using Quadrille.Host.Input;

namespace Quadrille.Game.Round;

/// <summary>One finger in one frame, at a point of the field.</summary>
public readonly record struct TouchCover(int FingerId, TouchPhase Phase, Vector2 Position);
