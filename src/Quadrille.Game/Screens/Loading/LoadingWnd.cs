/*
 * Shows how far a song has loaded, as a bar and a percentage that move together, with an optional
 * picture above. Opening finds the label and the bar, so ShowText and UpdateProgress need an open
 * window. The banner comes with the window and goes when it closes.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Loading;

/// <summary>The screen behind which a song loads: a picture, a percentage and the banner.</summary>
[WindowPrefab(nameof(LoadingWnd))]
public sealed class LoadingWnd : Window<LoadingWnd>
{
    private const float BannerOverlap = 20;

    private Label progressText = null!;
    private ProgressBar bar = null!;
    private Tween? counting;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    public override bool CanBeActiveWindow => false;

    /// <param name="sprite">Null keeps the picture that is there.</param>
    public void ShowImage(Sprite? sprite = null)
    {
        if (sprite is not null)
        {
            var picture = Root.Part<Shape>("BigImageShow/Picture");
            (picture.Picture, picture.Owner.Active) = (sprite, true);
        }

        Root.Part("BigImageShow").Active = true;
    }

    public void HideImage() => Root.Part("BigImageShow").Active = false;

    public void ShowText(bool show) => progressText.Enabled = show;

    /// <summary>Counts to a share from 0 to 1. A count that is replaced never completes.</summary>
    public void UpdateProgress(float progress, float duration, Action? onComplete = null)
    {
        // The old count has to stop first, or two tweens would write to the same bar.
        counting?.Stop();
        // It starts from what the bar shows now, so a count replaced at 0.4 goes on from there.
        counting = Root.Animate().Value(bar.Value, progress, duration, ShowProgress, Ease.OutQuad)
            .Then(() => onComplete?.Invoke());
    }

    protected override void OnOpen()
    {
        progressText = Root.Part<Label>("ProgressText");
        bar = Root.Part<ProgressBar>("Bar");
        HideImage();
        // Lifts the bar and its text above the banner, less the overlap: a banner of 150 gives
        // 130.
        Root.Part("LoadingObject").Position = new Vector2(0, AdsManager.Instance.GetBannerHeight() - BannerOverlap);
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnClose() => AdsManager.Instance.HideBanner();

    private void ShowProgress(float share)
    {
        bar.Value = share;
        // Rounds to a whole percentage, so 0.456 reads 46%.
        progressText.SetNumber((long)MathF.Round(share * 100), suffix: "%");
    }
}
