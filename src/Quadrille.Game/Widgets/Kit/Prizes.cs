using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets.Kit;

/// <summary>A song's stars or crowns: dark icons "Star1" to "Star3", each with a lit child "Fill".</summary>
public sealed record Prizes(string Name, string Icon, Color Lit)
{
    public const int Count = 3;

    public static readonly Prizes Stars = new("Star", Icons.Star, Palette.Gold);
    public static readonly Prizes Crowns = new("Crown", Icons.Crown, Palette.Pink);

    private IEnumerable<string> Names => Enumerable.Range(1, Count).Select(number => Name + number);

    public IEnumerable<SceneObject> Build(float side, Color dark) =>
        Names.Select(name => Ui.Icon(Icon, side, dark, name).With(Ui.Icon(Icon, side, Lit, "Fill").Stretched()));

    public IEnumerable<SceneObject> In(SceneObject layout) => Names.Select(layout.Part);
}
