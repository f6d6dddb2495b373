/*
 * Nests the label, underline and caret in one line object inside a clipping viewport, so that
 * moving the line slides all three together. Show sets the text and places the caret; Arrange then
 * reads that caret position to choose the slide, so it must run after Show. NearestStop measures
 * against the text that Show last set.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Host.Interface;

/// <summary>The inside of a <see cref="TextBox"/>: its line, slid to keep the caret in sight, and the caret.</summary>
internal sealed class TextBoxView
{
    private const float CaretWidth = 4;
    private const float CaretHeightInEms = 1.2f;
    private const float UnderlineDepthInEms = 0.6f;

    private readonly Label label;
    private readonly SceneObject line;
    private readonly SceneObject caret;
    private readonly SceneObject underline;

    public TextBoxView(Label label, Color caretColor, SceneObject? placeholder)
    {
        this.label = label;
        (label.Alignment, label.Wrap, label.ReadsTags) = (TextAlignment.Left, false, false);
        caret = new SceneObject("Caret").With(new Shape(caretColor, Shape.Round))
            .Sized(CaretWidth, label.FontSize * CaretHeightInEms);
        underline = new SceneObject("Composition").With(new Shape(caretColor)).Pivoted(0, 0.5f);
        line = new SceneObject("Text").With(label).With(underline, caret).At(Anchor.Left);
        Viewport = new SceneObject("Viewport").With(new Clip()).With(line);
        placeholder?.Stretched(left: 2 * CaretWidth).SetParent(Viewport);
    }

    public SceneObject Viewport { get; }

    /// <summary>Shows a line with the unfinished letters of an input method, underlined, at its caret.</summary>
    public void Show(EditedLine edited, string composition)
    {
        label.Text = edited.Text.Insert(edited.Caret, composition);
        float start = label.CaretX(edited.Caret);
        float end = label.CaretX(edited.Caret + composition.Length);
        caret.At(end, 0);
        underline.Active = composition.Length > 0;
        underline.At(Math.Min(start, end), -label.FontSize * UnderlineDepthInEms)
            .Sized(Math.Abs(end - start), CaretWidth);
    }

    public void Arrange(bool hasFocus, bool showsCaret)
    {
        caret.Active = showsCaret;
        // Floored at zero because a negative room would put the clamp's lower bound above its
        // upper one and make it throw.
        float room = Math.Max(Viewport.Rect.Width - (2 * CaretWidth), 0);
        float caretX = caret.Position.X;
        // Starts from the present slide and moves only as far as the caret requires: with room
        // 100, caret at 150 and slide 0, it becomes 50. Without focus the line returns to its
        // start.
        float slide = hasFocus ? Math.Clamp(CaretWidth - line.Position.X, caretX - room, caretX) : 0;
        // The upper bound keeps a shortened text from leaving empty room on its right while its
        // start is hidden.
        line.At(CaretWidth - Math.Clamp(slide, 0, Math.Max(label.PreferredSize.X - room, 0)), 0);
    }

    /// <summary>The place for the caret that is nearest to a point of the screen.</summary>
    public int NearestStop(EditedLine edited, Vector2 point)
    {
        float x = line.ToLocal(point).X;
        return edited.Stops().MinBy(stop => Math.Abs(label.CaretX(stop) - x));
    }
}
