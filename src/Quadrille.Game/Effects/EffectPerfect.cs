namespace Quadrille.Game.Effects;

/// <summary>The perfect judgement, with the count of them in a row.</summary>
public sealed class EffectPerfect(EffectPerfectAdd count) : EffectNormal
{
    public override void ShowEffect(int perfect)
    {
        count.ShowPerfect(perfect);
        base.ShowEffect(perfect);
    }
}
