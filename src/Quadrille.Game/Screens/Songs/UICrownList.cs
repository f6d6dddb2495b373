using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Songs;

/// <summary>A count of stars or crowns: that many lit, or one and a number when there are more than slots.</summary>
/// <param name="crownObjects">The lit marks, each the child of its slot.</param>
public sealed class UICrownList(IReadOnlyList<SceneObject> crownObjects, Label? moreText = null) : Component
{
    public const int Slots = 3;

    public void SetNum(int count)
    {
        var overflows = count > Slots;
        moreText?.Enabled = overflows;
        moreText?.SetNumber(count, prefix: "x");
        for (var i = 0; i < crownObjects.Count; i++)
        {
            crownObjects[i].Active = i < count;
            crownObjects[i].Parent?.Active = !overflows || i == 0;
        }
    }
}
