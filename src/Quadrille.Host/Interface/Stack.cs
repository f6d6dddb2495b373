/*
 * Measures an object's active children, divides leftover or missing length among them, then places
 * them one after another inside the padding. ArrangeChildren first resizes the object if it fits
 * its content, has MeasureChildren build the slots, lets FitChildren adjust their lengths, and
 * walks them in order. Measure offers the same measuring step to a parent stack, so nested fitted
 * stacks are sized from the inside out.
 */
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>Lays its object's active children out in a row or a column. A side of length 0 sets no limit.</summary>
public sealed class Stack(Axis axis, float spacing = 0) : Arranger, IMeasurable
{
    /// <summary>
    /// Rebuilt by each call of MeasureChildren, so Gaps, FitChildren and the placing loop must run
    /// after it.
    /// </summary>
    private readonly List<Slot> slots = [];

    public float Spacing { get; set; } = spacing;

    public Insets Padding { get; set; }

    /// <summary>Where the children lie along the stack.</summary>
    public Alignment Justify { get; set; }

    /// <summary>Where each child lies across the stack.</summary>
    public Alignment Align { get; set; } = Alignment.Centre;

    /// <summary>
    /// Makes the object as long as its children need, between <see cref="MinLength"/> and <see cref="MaxLength"/>.
    /// </summary>
    public bool FitsContent { get; set; }

    public float MinLength { get; set; }

    public float MaxLength { get; set; } = float.PositiveInfinity;

    private float Gaps => Spacing * Math.Max(0, slots.Count - 1);

    public static Stack Row(float spacing = 0, Alignment justify = Alignment.Start) =>
        new(Axis.Horizontal, spacing) { Justify = justify };

    public static Stack Column(float spacing = 0, Alignment align = Alignment.Centre) =>
        new(Axis.Vertical, spacing) { Align = align };

    /// <summary>
    /// As long as its children need, and as thick as it is, or if it has no thickness as its thickest child.
    /// </summary>
    public Vector2 Measure(float maxWidth)
    {
        var thickness = axis.Across(Owner.Rect.Size);
        var width = axis == Axis.Vertical && thickness > 0 ? Math.Min(thickness, maxWidth) : maxWidth;
        var content = MeasureChildren(width - Padding.Size.X) + Padding.Size;
        var length = Math.Clamp(axis.Along(content), MinLength, MaxLength);
        var size = axis.Vector(length, thickness > 0 ? thickness : axis.Across(content));
        // The offered width wins even over MinLength: a row with MinLength 300 that is offered 200
        // comes out 200 wide.
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    protected override void ArrangeChildren()
    {
        if (FitsContent && !IsSizedByParent())
        {
            Owner.Resize(Measure(float.PositiveInfinity));
        }

        var room = Padding.Within(Owner.Rect);
        var size = Owner.Rect.Size;
        var needed = MeasureChildren(size.X > 0 ? room.Width : float.PositiveInfinity);
        var spare = axis.Along(room.Size) - axis.Along(needed);
        // At length 0 the measured lengths stand and spare is negative: without padding, children
        // needing 100 under Centre start at -50 and straddle the object.
        spare = axis.Along(size) > 0 ? FitChildren(spare) : spare;
        // What FitChildren leaves over goes into the gaps: 3 children with 40 spare get 20 more
        // per gap. A single child has no gap to divide by.
        var spreads = Justify == Alignment.Stretch && slots.Count > 1;
        var gap = Spacing + (spreads ? spare / (slots.Count - 1) : 0);
        var along = Offset(Justify, spare);
        var roomAcross = axis.Across(room.Size);
        foreach (var slot in slots)
        {
            var thickness = Align == Alignment.Stretch ? roomAcross : slot.Thickness;
            var offset = axis.Vector(along, Offset(Align, roomAcross - thickness));
            slot.Child.Occupy(room.FromTopLeft(offset, axis.Vector(slot.Length, thickness)));
            along += slot.Length + gap;
        }
    }

    private static float Offset(Alignment alignment, float spare) => alignment switch
    {
        Alignment.Centre => spare / 2,
        Alignment.End => spare,
        _ => 0,
    };

    /// <summary>
    /// A running parent stack that does not ignore this one measures and places it, so resizing
    /// here as well would compete with that.
    /// </summary>
    private bool IsSizedByParent() =>
        Owner.Parent?.Get<Stack>() is { IsRunning: true } && Owner.Get<StackItem>() is not { IsIgnored: true };

    private Vector2 MeasureChildren(float maxWidth)
    {
        slots.Clear();
        var (length, thickness) = (0f, 0f);
        foreach (var child in Owner.ChildList)
        {
            var item = child.Get<StackItem>();
            if (!child.Active || item is { IsIgnored: true })
            {
                continue;
            }

            var isFitted = item is { FitsContent: true } || child.Get<Stack>() is { FitsContent: true };
            // A child marked as fitted but lacking an IMeasurable falls back to its present size
            // and does not shrink.
            var content = isFitted ? child.Get<IMeasurable>() : null;
            var size = content?.Measure(axis == Axis.Vertical ? maxWidth : float.PositiveInfinity) ?? child.Rect.Size;
            var share = item?.Share ?? 0;
            // A flexible child enters with length 0, so its length comes from the spare room and
            // its present one does not add to the need.
            slots.Add(new Slot(child, share > 0 ? 0 : axis.Along(size), axis.Across(size), share, content is not null));
            length += slots[^1].Length;
            thickness = Math.Max(thickness, slots[^1].Thickness);
        }

        return axis.Vector(length + Gaps, thickness);
    }

    /// <summary>
    /// Gives spare room to the flexible children, or takes a lack from the fitted ones. Returns the rest.
    /// </summary>
    private float FitChildren(float spare)
    {
        var total = 0f;
        foreach (var slot in slots)
        {
            total += slot.Weight(spare);
        }

        if (total <= 0)
        {
            return spare;
        }

        // Fitted children shrink to zero at most. Lengths 40 and 20 with spare -30 become 20 and
        // 10, returning 0; with -80 both reach 0 and -20 is returned.
        var change = spare > 0 ? spare : Math.Max(spare, -total);
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i] = slots[i] with { Length = slots[i].Length + change * slots[i].Weight(spare) / total };
        }

        return spare - change;
    }

    private readonly record struct Slot(SceneObject Child, float Length, float Thickness, float Share, bool IsFitted)
    {
        /// <summary>
        /// Room is divided by Share but a lack by measured length, so long fitted children give up
        /// more and fixed ones nothing.
        /// </summary>
        public float Weight(float spare) => spare > 0 ? Share : IsFitted ? Length : 0;
    }
}
