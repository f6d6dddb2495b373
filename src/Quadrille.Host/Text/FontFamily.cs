namespace Quadrille.Host.Text;

/// <summary>The family that is asked first for each character. The other one supplies what it lacks.</summary>
public enum FontFamily
{
    /// <summary>The game's own face: Latin, Greek and Cyrillic.</summary>
    Manrope,

    /// <summary>Every script that the game is translated into, drawn to match each other.</summary>
    NotoSans,
}
