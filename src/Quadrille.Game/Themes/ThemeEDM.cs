namespace Quadrille.Game.Themes;

/// <summary>An electronic scene that comes to life star by star.</summary>
public sealed class ThemeEDM : AnimatedTheme;
