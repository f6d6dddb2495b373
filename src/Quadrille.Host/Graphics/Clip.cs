using Quadrille.Host.Scenes;

namespace Quadrille.Host.Graphics;

/// <summary>Keeps everything below its object, and the object's later visuals, inside the object's rectangle.</summary>
public sealed class Clip : Component;
