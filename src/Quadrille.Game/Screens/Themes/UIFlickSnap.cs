using Quadrille.Host.Animation;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Themes;

/// <summary>
/// Moves a horizontal list by one entry for each flick or turn of the wheel. It comes before the list on their object,
/// so that it is offered the pointer first.
/// </summary>
public sealed class UIFlickSnap(RecyclingList scroller) : Component, IDragHandler, IWheelHandler
{
    private float dragStartX;
    private int currentIndex;

    public Ease SnapTweenType { get; init; } = Ease.OutCubic;

    public float SnapTweenTime { get; init; } = 0.22f;

    public int MaxDataElements { get; set; }

    /// <summary>Called with the entry to which the list is on its way.</summary>
    public Action<int>? OnFlickSnapCallback { get; set; }

    // A drag that begins during a snap is taken and ignored: the list would be left between two entries.
    bool IDragHandler.TakeDrag(PointerEvent pointer) => scroller.IsGliding;

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    bool IWheelHandler.TakeWheel(PointerEvent pointer)
    {
        if (!scroller.IsGliding)
        {
            Snap(scroller.FirstVisibleIndex, -Math.Sign(pointer.Wheel));
        }

        return true;
    }

    protected override void OnCreate()
    {
        scroller.DragBegan += start => (dragStartX, currentIndex) = (start.X, scroller.FirstVisibleIndex);
        scroller.DragEnded += end => Snap(currentIndex, Math.Sign(dragStartX - end.X));
    }

    /// <summary>A step that leads nowhere still settles the list on the entry from which it came.</summary>
    private void Snap(int from, int step)
    {
        var target = Math.Max(0, Math.Min(from + step, MaxDataElements - 1));
        scroller.JumpTo(target, seconds: SnapTweenTime, ease: SnapTweenType);
        if (target != from)
        {
            OnFlickSnapCallback?.Invoke(target);
        }
    }
}
