/*
 * Passes one command to a group of panels through Apply, which runs it on them in array order and
 * then records the state.
 */
using Quadrille.Game.Widgets;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Shows and hides several sliding panels together. Their objects are inactive while hidden.</summary>
public sealed class BoardAnim(params GuiRectAnim[] slides) : Component
{
    /// <summary>
    /// Tells what was last asked for, not whether the slides have arrived, and is false until the
    /// first call.
    /// </summary>
    public bool IsShown { get; private set; }

    public void Show() => Apply(shown: true, static slide => slide.Show());

    public void Hide() => Apply(shown: false, static slide => slide.Hide());

    public void ShowWithoutAnim() => Apply(shown: true, static slide => slide.ShowImmediately());

    public void HideImmediately() => Apply(shown: false, static slide => slide.HideImmediately());

    protected override void OnCreate() => Array.ForEach(slides, static slide => slide.DisableObjectOnHide = true);

    private void Apply(bool shown, Action<GuiRectAnim> operation)
    {
        Array.ForEach(slides, operation);
        IsShown = shown;
    }
}
