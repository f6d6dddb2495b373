using Quadrille.Game.Round;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Effects;

/// <summary>Shows the judgement of the last hit on the play screen.</summary>
/// <param name="effects">In the order of <see cref="HitPrecision"/>.</param>
public sealed class UIPopEffect(params EffectBase[] effects) : Component
{
    /// <param name="perfect">How many perfect hits there have been in a row.</param>
    public void ShowEffect(HitPrecision status, int perfect)
    {
        foreach (var effect in effects)
        {
            effect.HideEffect();
        }

        effects.ElementAtOrDefault((int)status)?.ShowEffect(perfect);
    }
}
