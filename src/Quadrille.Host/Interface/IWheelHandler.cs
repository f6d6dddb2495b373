namespace Quadrille.Host.Interface;

/// <summary>Is offered the turns of the wheel while the mouse is on or below its object.</summary>
public interface IWheelHandler
{
    /// <summary>False passes the turn on to the next handler above.</summary>
    bool TakeWheel(PointerEvent pointer);
}
