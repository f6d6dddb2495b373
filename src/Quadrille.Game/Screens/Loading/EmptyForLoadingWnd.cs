using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Loading;

/// <summary>Blocks input while a layout loads. It shows nothing unless the wait is long enough to notice.</summary>
[WindowPrefab(nameof(EmptyForLoadingWnd))]
public sealed class EmptyForLoadingWnd : Window<EmptyForLoadingWnd>
{
    private const float UnnoticedSeconds = 0.5f;
    private const float BackdropOpacity = 0.7f;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Common;

    public override bool CanBeActiveWindow => false;

    /// <param name="message">Null says that the game is loading.</param>
    public void Open(bool showBackdrop, string? message = null)
    {
        Open();
        Present(showBackdrop, message);
    }

    public void Show(bool showBackdrop, string? message = null)
    {
        Show();
        Present(showBackdrop, message);
    }

    /// <summary>Says what is going on, with a bar if there is a share from 0 to 1 to show.</summary>
    public void Progress(string title, float? value = null)
    {
        Root.Part<Label>("Progress").Text = title + "...";
        Root.Part("Bar").Active = value is not null;
        Root.Part<ProgressBar>("Bar").Value = value ?? 0;
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        var (label, spinner) = (Root.Part("Progress").Hidden(), Root.Part("LoadingIcon").Hidden());
        Root.Part<Shape>("Bg").Color = Color.Clear;
        Root.Animate().Wait(UnnoticedSeconds).Then(() => label.Active = spinner.Active = true);
    }

    private void Present(bool showBackdrop, string? message)
    {
        if (WndObject is null)
        {
            return;
        }

        if (showBackdrop)
        {
            Root.Animate().Wait(UnnoticedSeconds)
                .TintTo(Root.Part<Shape>("Bg"), Color.Black.WithAlpha(BackdropOpacity), 0.3f);
        }

        Progress(message ?? LanguageManager.GetString("ConnectingText"));
    }
}
