namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Another name by which a layout may ask for an <see cref="EmptyForRaycast"/>.</summary>
public sealed class Empty4Raycast : EmptyForRaycast;
