namespace Quadrille.Host.Interface;

/// <summary>Is offered the drags that begin on or below its object, and keeps one that it takes to its end.</summary>
public interface IDragHandler
{
    /// <summary>A finger has landed. True if that only stopped a movement, and so must press nothing.</summary>
    bool Catch() => false;

    /// <summary>False passes the drag on to the next handler above.</summary>
    bool TakeDrag(PointerEvent pointer);

    /// <summary>Once a frame, also while the finger rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(bool isCancelled) { }
}
