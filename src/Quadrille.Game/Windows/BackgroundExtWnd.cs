using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Windows;

/// <summary>The one backdrop, which lies directly under the top-most visible screen that asks for it.</summary>
public static class BackgroundExtWnd
{
    public static SceneObject ExtBackground => field ??= Create();

    public static IWindow? LastReferenceWindow { get; private set; }

    public static bool Visible
    {
        get => ExtBackground.Active;
        set
        {
            ExtBackground.Active = value;
            if (value)
            {
                ExtBackground.StopTweens().Opacity = 1;
            }
        }
    }

    /// <summary>Considers the open screens from this place in the stack upwards.</summary>
    public static void Locate(int depth = 0)
    {
        var window = WindowManager.AllWindows.Skip(depth).LastOrDefault(WantsBackground);
        Visible = window is not null;
        if (window?.WndObject is not { } screen)
        {
            return;
        }

        // From the end of the list, so that taking it out does not shift the place it is going to.
        ExtBackground.SetParent(screen.Parent);
        ExtBackground.SiblingIndex = screen.SiblingIndex;
        LastReferenceWindow = window;
    }

    public static IWindow? GetPrevRefWindow() =>
        WindowManager.AllWindows.FirstOrDefault(window => WantsBackground(window) && window != LastReferenceWindow);

    public static void PlayVisible(bool visible, float duration, float delay)
    {
        if (duration <= 0)
        {
            Visible = visible;
            return;
        }

        if (visible)
        {
            Visible = true;
            ExtBackground.Opacity = 0;
        }

        ExtBackground.StopTweens().Animate().Wait(delay).FadeTo(visible ? 1 : 0, duration)
            .Then(() => Visible = visible);
    }

    private static bool WantsBackground(IWindow window) =>
        window.Visible && window.WinStyle.HasFlag(WindowStyle.Background);

    private static SceneObject Create() =>
        UIRoot.Instance.MainCanvas.Owner.AddChild(Engine.Layouts.Build(nameof(BackgroundExtWnd))).OnClick(OnClick);

    private static void OnClick()
    {
        if (LastReferenceWindow is { CloseByClickBackground: true } window)
        {
            window.Close();
        }
    }
}
