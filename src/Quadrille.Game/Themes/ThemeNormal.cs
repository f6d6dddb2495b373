namespace Quadrille.Game.Themes;

/// <summary>A quiet scene that comes to life star by star.</summary>
public sealed class ThemeNormal : AnimatedTheme;
