using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// A list, a strip or with several lanes a grid, that has cells only for the items in view. It sizes each cell to its
/// place. Cells are made and bound as the frame is laid out.
/// </summary>
public sealed class RecyclingList(Axis axis = Axis.Vertical, float spacing = 0) : Scroller(axis)
{
    private readonly ListLines lines = new();
    private readonly Dictionary<Func<SceneObject>, ObjectPool> pools = [];
    private readonly List<(int Index, SceneObject? Cell)> shown = [];
    private IListSource? source;
    private bool areCellsStale;
    private bool needsBinding;

    public Insets Padding { get; set; }

    /// <summary>How many cells lie side by side, sharing the thickness equally.</summary>
    public int Lanes { get; init; } = 1;

    /// <summary>Active while the list has been loaded with no items.</summary>
    public SceneObject? EmptyState { get; set; }

    public int Count { get; private set; }

    /// <summary>The first item at or beyond the padding's inner edge.</summary>
    public int FirstVisibleIndex => lines.At(Offset + spacing) * Lanes;

    /// <summary>The cells in view, in the order of their items.</summary>
    public IEnumerable<SceneObject> Cells => shown.Select(entry => entry.Cell).OfType<SceneObject>();

    protected override double ContentLength => lines.TotalLength + Axis.Along(Padding.Size);

    private float LeadingPadding => Axis == Axis.Vertical ? Padding.Top : Padding.Left;

    /// <summary>Shows these items, from the start unless the place is kept.</summary>
    public void Load(IListSource items, bool keepsPlace = false)
    {
        source = items;
        Reload(keepsPlace);
    }

    /// <summary>Reads the source's count, lengths and templates again.</summary>
    public void Reload(bool keepsPlace = false)
    {
        Count = source?.Count ?? 0;
        lines.Measure(source, Lanes, spacing);
        areCellsStale = true;
        EmptyState?.Active = Count == 0;
        if (!keepsPlace)
        {
            ScrollTo(0);
        }
    }

    /// <summary>Binds the cells in view again, to the same items.</summary>
    public void Refresh() => needsBinding = true;

    /// <summary>Null while the item is out of view.</summary>
    public SceneObject? CellOf(int index) => shown.Find(entry => entry.Index == index).Cell;

    /// <summary>Brings an item to where the first one lies at the start, as far as the end allows.</summary>
    /// <param name="cellShare">How much of the item's own length is scrolled past as well.</param>
    public void JumpTo(int index, float cellShare = 0, float seconds = 0, Ease ease = Ease.OutCubic)
    {
        if (Count > 0)
        {
            var line = Math.Clamp(index, 0, Count - 1) / Lanes;
            ScrollTo(lines.StartOf(line) + cellShare * lines.LengthOf(line), seconds, ease);
        }
    }

    protected override void ShowFrom(double offset)
    {
        var from = offset - LeadingPadding;
        var first = lines.At(from) * Lanes;
        var end = Math.Min(Count, (lines.At(from + WindowLength) + 1) * Lanes);
        ReleaseOutside(first, areCellsStale ? first : end);
        var rebinds = needsBinding;
        (areCellsStale, needsBinding) = (false, false);

        // Binding may reload the list, and what is left of this pass then waits for the next.
        for (var index = first; index < end && source is not null && !areCellsStale; index++)
        {
            var slot = index - first;
            var isNew = slot == shown.Count || shown[slot].Index != index;
            if (isNew)
            {
                shown.Insert(slot, (index, TakeCell(source.TemplateOf(index))));
            }

            if (shown[slot].Cell is { } cell)
            {
                cell.Occupy(PlaceOf(index, offset));
                if (isNew || rebinds)
                {
                    source.Bind(cell, index);
                }
            }
        }
    }

    private Rect PlaceOf(int index, double offset)
    {
        var (line, lane) = Math.DivRem(index, Lanes);
        var room = Padding.Within(Owner.Rect);
        var pitch = (Axis.Across(room.Size) + spacing) / Lanes;
        return room.FromTopLeft(
            Axis.Vector((float)(lines.StartOf(line) - offset), lane * pitch),
            Axis.Vector(lines.LengthOf(line), pitch - spacing));
    }

    private SceneObject? TakeCell(Func<SceneObject>? template)
    {
        if (template is null)
        {
            return null;
        }

        if (!pools.TryGetValue(template, out var pool))
        {
            pools[template] = pool = new ObjectPool(template, Owner);
        }

        return pool.Take();
    }

    private void ReleaseOutside(int first, int end)
    {
        for (var slot = shown.Count - 1; slot >= 0; slot--)
        {
            var (index, cell) = shown[slot];
            if (index >= first && index < end)
            {
                continue;
            }

            shown.RemoveAt(slot);
            if (cell is not null)
            {
                ObjectPool.Recycle(cell);
            }
        }
    }
}
