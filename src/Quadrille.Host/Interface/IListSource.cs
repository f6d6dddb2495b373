using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// The items of a <see cref="RecyclingList"/>. Count and lengths are read only when the list is reloaded.
/// </summary>
public interface IListSource
{
    int Count { get; }

    /// <summary>The cell's length along the list.</summary>
    float LengthOf(int index);

    /// <summary>
    /// What builds the item's cell; null leaves its place empty. Cells are reused among items whose templates are
    /// equal, so give a method or a stored function and not a new closure.
    /// </summary>
    Func<SceneObject>? TemplateOf(int index);

    /// <summary>Shows an item in a cell, which is active and in its place, and may have shown another before.</summary>
    void Bind(SceneObject cell, int index);
}
