/*
 * Serves a list's items to a RecyclingList with one template, one length and a binding delegate.
 */
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>Items that all have the same kind of cell.</summary>
public sealed class ListSource<T>(
    IReadOnlyList<T> items, Func<SceneObject> template, float length, Action<SceneObject, T> bind) : IListSource
{
    public int Count => items.Count;

    public float LengthOf(int index) => length;

    /// <summary>
    /// Returns the same delegate for each index, so the cells share one pool.
    /// </summary>
    public Func<SceneObject> TemplateOf(int index) => template;

    public void Bind(SceneObject cell, int index) => bind(cell, items[index]);
}
