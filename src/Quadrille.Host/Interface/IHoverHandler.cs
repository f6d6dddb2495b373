namespace Quadrille.Host.Interface;

/// <summary>Hears when the pointer comes over its object and when it leaves.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}
