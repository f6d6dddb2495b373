using Quadrille.Host.Text;

namespace Quadrille.Game.Widgets;

public static class TextExtension
{
    /// <summary>
    /// Shows as much of the value as fits, ending in "…" if that is not all. It follows a change of size.
    /// </summary>
    public static void SetTextWithEllipsis(this Label text, string value)
    {
        text.Ellipsis = true;
        text.Text = value;
    }
}
