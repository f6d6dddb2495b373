using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// The words in which a layout says how a <see cref="Stack"/> sizes a child. Each gives its object back.
/// </summary>
public static class Stacking
{
    /// <inheritdoc cref="StackItem.Share"/>
    public static SceneObject Flexible(this SceneObject target, float share = 1) =>
        target.With(new StackItem { Share = share });

    /// <inheritdoc cref="StackItem.FitsContent"/>
    public static SceneObject Fitted(this SceneObject target) => target.With(new StackItem { FitsContent = true });

    /// <inheritdoc cref="StackItem.IsIgnored"/>
    public static SceneObject Unstacked(this SceneObject target) => target.With(new StackItem { IsIgnored = true });
}
