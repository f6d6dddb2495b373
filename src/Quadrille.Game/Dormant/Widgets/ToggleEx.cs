/*
 * Takes the toggle's present state once at creation, then follows each change the toggle reports,
 * both through the same method. That first call brings colours and objects into line before anyone
 * touches the toggle.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Recolours visuals, and shows or hides objects, as the toggle on its object changes.</summary>
public sealed class ToggleEx : Component
{
    public Color EnableColor { get; init; } = Color.White;

    public Color DisableColor { get; init; } = Color.Hex(0xF668FF, alpha: 0.26f);

    public List<Visual> Graphics { get; init; } = [];

    public List<SceneObject> EnableObjects { get; init; } = [];

    public List<SceneObject> DisableObjects { get; init; } = [];

    protected override void OnCreate()
    {
        var toggle = Owner.Require<Toggle>();
        toggle.Shown += Show;
        Show(toggle.IsOn);
    }

    private void Show(bool isOn)
    {
        Graphics.ForEach(graphic => graphic.Color = isOn ? EnableColor : DisableColor);
        EnableObjects.ForEach(each => each.Active = isOn);
        // Runs last, so an object that is in both lists follows this line and is inactive while
        // the toggle is on.
        DisableObjects.ForEach(each => each.Active = !isOn);
    }
}
