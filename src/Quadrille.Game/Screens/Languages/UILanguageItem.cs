using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Languages;

/// <summary>One language's row.</summary>
/// <param name="selectedTag">Shows while the language is in use.</param>
public sealed class UILanguageItem(Label languageText, SceneObject selectedTag) : Component
{
    /// <summary>The language's native name.</summary>
    public string Data
    {
        get => languageText.Text;
        set => languageText.Text = value;
    }

    public bool Selected
    {
        get => selectedTag.Active;
        set => selectedTag.Active = value;
    }

    public Action<string>? OnClickAction { get; set; }

    protected override void OnCreate() => Owner.Require<Button>().Clicked += () => OnClickAction?.Invoke(Data);
}
