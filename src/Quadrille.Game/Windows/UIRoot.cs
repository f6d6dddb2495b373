/*
 * Holds the one interface root, through which screens reach the camera, the canvas of their layer
 * and the shared resource bar and main menu. Creation registers the instance and keeps its object
 * across scenes, and the later start step builds both bars, hidden, on the Common layer. From then
 * on a window that becomes active calls in with its style, which decides whether each bar shows
 * and where it is drawn.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Bars;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Windows;

/// <summary>The interface's camera, its canvases and the two shared bars. It lives for the whole run.</summary>
public sealed class UIRoot(Camera camera, IReadOnlyDictionary<ECanvasLayer, Canvas> canvases) : Component
{
    /// <summary>The layers of world objects that the interface camera draws.</summary>
    public const int UiLayer = 30;
    public const int GuiLayer = 31;

    public const string SafeAreaName = "SafeArea";

    public static UIRoot Instance { get; private set; } = null!;

    public Camera MainUICamera => camera;

    public IReadOnlyDictionary<ECanvasLayer, Canvas> AllUICanvas => canvases;

    public Canvas MainCanvas => canvases[ECanvasLayer.Main];

    public bool CommonComponentExists { get; private set; }

    public UIResourceBar ResourceBar { get; private set; } = null!;

    public UIMainMenu MainMenu { get; private set; } = null!;

    /// <summary>Announces a changed balance. Before there is a root, the message has no sender.</summary>
    public static void UpdateResource(ResourceOption option) =>
        Engine.Bus.Send(EMessageType.UpdateResource, (int)option, Instance, EMessageType.InterfaceRecipient);

    public SceneObject RootLayer(ECanvasLayer layer, bool safe) =>
        safe ? canvases[layer].Owner.Part(SafeAreaName) : canvases[layer].Owner;

    public SceneObject SafeLayer(ECanvasLayer layer) => RootLayer(layer, safe: true);

    /// <summary>Moves an object to the top of a layer. It stays where it is on the screen.</summary>
    public void PutOnCanvas(ECanvasLayer layer, SceneObject? target) =>
        target?.SetParent(SafeLayer(layer), keepWorldPosition: true);

    /// <summary>Shows, hides and lifts the two bars as the newly active screen's style asks.</summary>
    internal void PlaceBarsFor(IWindow window)
    {
        // The bars are null until the start step has run, so a screen that becomes active earlier
        // leaves them alone.
        if (!CommonComponentExists)
        {
            return;
        }

        // The first matching flag wins: ShowResources, then HideResources, then KeepOriginal. With
        // none of them the resource bar keeps its state and place, whereas the main menu below is
        // hidden unless its flag is set.
        if (window.WinStyle.HasFlag(WindowStyle.ShowResources))
        {
            LiftOver(window, ResourceBar.SelfObject, ECanvasLayer.Common);
            ResourceBar.Show();
        }
        else if (window.WinStyle.HasFlag(WindowStyle.HideResources))
        {
            ResourceBar.SetActive(false);
        }
        else if (window.WinStyle.HasFlag(WindowStyle.KeepOriginal))
        {
            LiftOver(window, ResourceBar.SelfObject, window.CanvasLayer);
        }

        if (window.WinStyle.HasFlag(WindowStyle.MainMenu))
        {
            MainMenu.Show();
            LiftOver(window, MainMenu.SelfObject, ECanvasLayer.Common);
        }
        else
        {
            MainMenu.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        // A second root must leave before it replaces the instance that open screens use. It has
        // built no bars at this point, so its own teardown finds nothing to close.
        if (Instance is not null)
        {
            GameLog.Warn("WindowsRoot has exist! Destorying self");
            Owner.Destroy();
            return;
        }

        Instance = this;
        Engine.Scenes.Keep(Owner);
        GameLog.Info("WindowsRoot Awake");
    }

    protected override void OnStart() => CreateCommonComponent();

    protected override void OnDestroy() => DestroyCommonComponent();

    private void CreateCommonComponent()
    {
        ResourceBar = new UIResourceBar(SafeLayer(ECanvasLayer.Common));
        MainMenu = new UIMainMenu(SafeLayer(ECanvasLayer.Common));
        ResourceBar.Hide();
        MainMenu.Hide();
        CommonComponentExists = true;
    }

    private void DestroyCommonComponent()
    {
        if (CommonComponentExists)
        {
            ResourceBar.Close();
            MainMenu.Close();
            CommonComponentExists = false;
        }
    }

    /// <summary>
    /// Reparents the bar, then puts the whole Common canvas one step above the window's canvas. For
    /// a SubWindow screen at order 110, Common becomes 111, which is still under Popup at 120. The
    /// order is set even when the bar went to another layer, so the rest of Common moves as well.
    /// </summary>
    private void LiftOver(IWindow window, SceneObject? bar, ECanvasLayer layer)
    {
        PutOnCanvas(layer, bar);
        canvases[ECanvasLayer.Common].Order = window.OwnCanvas.Order + 1;
    }
}
