using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// Scrolls one object, which it makes as thick as the window. For many like items use a <see cref="RecyclingList"/>.
/// </summary>
/// <param name="content">
/// A child, or the child of one that fills the window. It is as long as it is sized, or as its fitted stack needs.
/// </param>
public sealed class ScrollView(SceneObject content, Axis axis = Axis.Vertical) : Scroller(axis)
{
    public SceneObject Content => content;

    protected override double ContentLength => Axis.Along(content.Get<Stack>() is { FitsContent: true } stack
        ? stack.Measure(float.PositiveInfinity)
        : content.Rect.Size);

    protected override void ShowFrom(double offset)
    {
        var window = (content.Parent ?? Owner).Rect;
        var size = Axis.Vector((float)ContentLength, Axis.Across(window.Size));
        content.Occupy(window.FromTopLeft(Axis.Vector(-(float)offset, 0), size));
    }
}
