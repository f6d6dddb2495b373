namespace Quadrille.Host.Interface;

/// <summary>Hears of presses on its object, and on hit areas below it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnDown(PointerEvent pointer) { }

    /// <summary>The press is over, whether it was let go, cancelled or turned into a drag.</summary>
    void OnUp(PointerEvent pointer) { }

    /// <summary>Follows <see cref="OnUp"/> when the player let go over the object.</summary>
    void OnClick(PointerEvent pointer) { }
}
