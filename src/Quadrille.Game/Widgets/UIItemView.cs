using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>The base of a <see cref="RecyclingList"/>'s cells. One cell shows many items in turn.</summary>
public class UIItemView : Component
{
    /// <summary>Setting it redraws the cell, even with the item that it already shows.</summary>
    public object? Data
    {
        get;
        set
        {
            if (!Equals(field, value))
            {
                field = value;
            }

            OnUpdate();
        }
    }

    /// <summary>A list's source for items that all have one kind of cell.</summary>
    public static IListSource Source<T>(IReadOnlyList<T> items, Func<SceneObject> template, float length) =>
        new ListSource<T>(items, template, length, static (cell, item) => cell.Require<UIItemView>().SetData(item));

    public virtual void SetData(object? data) => Data = data;

    /// <summary>Redraws the cell from <see cref="Data"/>.</summary>
    public virtual void OnUpdate() { }

    /// <summary>Once, when the cell's object is created.</summary>
    protected virtual void OnInit() { }

    /// <summary>Once, when the cell's object is destroyed.</summary>
    protected virtual void UnInit() { }

    protected sealed override void OnCreate() => OnInit();

    protected sealed override void OnDestroy() => UnInit();
}
