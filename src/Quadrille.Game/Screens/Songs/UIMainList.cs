using Quadrille.Game.Widgets;
using Quadrille.Host.Interface;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Screens.Songs;

/// <summary>
/// The menus' long lists: songs mixed with other items, each in the cell of its <see cref="CellKind"/>. It shows
/// what it is given, and neither filters nor sorts.
/// </summary>
public sealed class UIMainList(RecyclingList scroller) : Component, IListSource
{
    /// <summary>The item that stands for the header above the songs that are not favourites yet.</summary>
    public const string ShowFavorite = "ShowFavorite";

    private object?[] data = [];
    private bool isInited;
    private int jumpIndex;
    private int cellOffset;

    public RecyclingList Scroller => scroller;

    public IReadOnlyList<object?> Items => data;

    int IListSource.Count => data.Length;

    /// <summary>Shows a copy of these items from the start, and forgets a pending jump.</summary>
    public void InitData(IEnumerable<object?> datas)
    {
        data = [.. datas];
        (jumpIndex, cellOffset, isInited) = (0, 0, true);
        StopRoutines();
        scroller.Load(this);
    }

    /// <summary>Shows a copy of these items where the view stands, as a list does that follows a change.</summary>
    public void FollowData(IEnumerable<object?> datas)
    {
        data = [.. datas];
        isInited = true;
        scroller.Load(this, keepsPlace: true);
    }

    /// <summary>
    /// Brings an item to the top in two frames. A hidden list does so whenever it is shown, until it gets new items or
    /// an index of 0.
    /// </summary>
    /// <param name="offset">How many times the item's own height is scrolled past as well.</param>
    public void JumpToDataIndex(int dataIndex, int offset = 0)
    {
        if (dataIndex > 0 && IsRunning)
        {
            StartRoutine(JumpOnceLaidOut(dataIndex, offset));
        }
        else
        {
            (jumpIndex, cellOffset) = (dataIndex, offset);
        }
    }

    /// <summary>Draws the same items again, from the start.</summary>
    public void FreshView()
    {
        if (isInited)
        {
            scroller.Reload();
        }
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    float IListSource.LengthOf(int index) => CellKind.Of(data[index]).Height;

    Func<SceneObject>? IListSource.TemplateOf(int index)
    {
        var template = CellKind.Of(data[index]).Template;
        if (template is null)
        {
            HostLog.Error($" cell view is null outer {index}");
        }

        return template;
    }

    // The favourites' header is drawn afresh but, being no item of its own, is given nothing.
    void IListSource.Bind(SceneObject cell, int index) =>
        cell.Get<UIItemView>()?.SetData(data[index] is ShowFavorite ? null : data[index]);

    protected override void OnEnable()
    {
        if (jumpIndex > 0)
        {
            StartRoutine(JumpOnceLaidOut(jumpIndex, cellOffset));
        }
    }

    private IEnumerable<Wait> JumpOnceLaidOut(int index, int offset)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        scroller.JumpTo(index, offset);
    }
}
