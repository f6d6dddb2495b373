namespace Quadrille.Game.Widgets;

/// <summary>The side of the screen beyond which a panel hides.</summary>
public enum AnimDirection
{
    Up,
    Down,
    Right,
    Left,

    /// <summary>At <see cref="GuiRectAnim.HideOffset"/> from where it is shown.</summary>
    Custom,
}
