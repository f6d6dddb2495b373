/*
 * Writes the count with its sign and picks the colour by range, so 49 has the first colour, 50 the
 * second and 100 the third. A count below 1 empties the label.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Effects;

/// <summary>The count of perfect hits in a row, whose colour changes at 50 and at 100.</summary>
public sealed class EffectPerfectAdd(Label label, Color first, Color fromFifty, Color fromHundred) : Component
{
    private const string Sign = "×";
    private const int HighestShown = 9999;

    public void ShowPerfect(int count)
    {
        if (count < 1)
        {
            label.Text = "";
        }
        else if (count <= HighestShown)
        {
            // Above the highest count neither branch runs, so the label keeps its last text and
            // colour.
            label.SetNumber(count, suffix: Sign);
            label.Color = count switch
            {
                < 50 => first,
                < 100 => fromFifty,
                _ => fromHundred,
            };
        }
    }

    protected override void OnCreate() => label.Prewarm(Label.Digits + Sign);
}
