namespace Quadrille.Game.Themes;

/// <summary>A rock scene that comes to life star by star.</summary>
public sealed class ThemeRock : AnimatedTheme;
