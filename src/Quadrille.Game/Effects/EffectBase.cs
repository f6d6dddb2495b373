using Quadrille.Host.Scenes;

namespace Quadrille.Game.Effects;

/// <summary>Something that shows when a tile is scored.</summary>
public abstract class EffectBase : Component
{
    /// <param name="perfect">How many perfect hits there have been in a row.</param>
    public virtual void ShowEffect(int perfect)
    {
    }

    public void HideEffect() => Owner.Active = false;
}
