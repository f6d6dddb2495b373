namespace Quadrille.Host.Graphics;

/// <summary>
/// A passing change to how an object and all below it are drawn. It leaves the object's own scale, opacity and colours
/// to its layout and its tweens.
/// </summary>
/// <param name="Growth">A share of the size, added about the rectangle's centre.</param>
/// <param name="Light">The share by which colours move towards white, or below zero towards black.</param>
/// <param name="Fade">The share of the opacity that is taken away.</param>
public readonly record struct Highlight(float Growth = 0, float Light = 0, float Fade = 0);
