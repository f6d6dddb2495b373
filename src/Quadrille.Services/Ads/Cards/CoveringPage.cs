/*
 * Show puts the page in the overlay and this component on it. OnCreate then takes a cover from the
 * lifecycle and listens to the page's close button, and Close gives the cover back, destroys the
 * page and raises Closed.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Services.Ads.Cards;

/// <summary>Keeps the game paused under a <see cref="CardLayout.Page"/> until its button or Esc closes it.</summary>
internal sealed class CoveringPage : Component
{
    private IDisposable? cover;

    public event Action? Closed;

    public static CoveringPage Show(SceneObject page) => Engine.Scenes.Overlay.Add(page).Add(new CoveringPage());

    public void Close()
    {
        // The cover also marks the page as open, so a second Close, as from a tap and Esc
        // together, does not raise Closed again.
        if (cover is not null)
        {
            cover.Dispose();
            cover = null;
            Owner.Destroy();
            Closed?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        cover = Engine.Lifecycle.Cover();
        Owner.Part<Button>(Ui.CloseButtonName).Clicked += Close;
    }

    protected override void OnTick()
    {
        if (Engine.Input.WasPressed(Key.Escape))
        {
            Close();
        }
    }
}
