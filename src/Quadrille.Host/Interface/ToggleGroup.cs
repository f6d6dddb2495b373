using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>Lets at most one of the toggles below its object be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
