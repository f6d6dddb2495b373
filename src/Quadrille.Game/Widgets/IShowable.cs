namespace Quadrille.Game.Widgets;

/// <summary>
/// Something that comes and goes with an animation. The callbacks run as it begins, not when it ends.
/// </summary>
public interface IShowable
{
    void Show(Action? onComplete = null);

    void Hide(Action? onComplete = null);

    void ShowImmediately();

    void HideImmediately();
}
