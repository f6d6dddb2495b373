using Quadrille.Game.Core;
using Quadrille.Game.Widgets;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Windows;

/// <summary>The controller of a screen. Each class has one, which lasts from opening to closing.</summary>
public abstract class Window<T> : IWindow
    where T : Window<T>, new()
{
    private static readonly Lock SyncRoot = new();
    private static T? instance;

    private int cullingMask;
    private bool canBeClosed;

    /// <summary>The open screen's controller, or else a fresh one.</summary>
    public static T Instance
    {
        get
        {
            lock (SyncRoot)
            {
                return Existing ?? (instance = new T());
            }
        }
    }

    /// <summary>The controller if the screen is open, shown or hidden.</summary>
    public static T? Existing => instance?.WndObject is null ? null : instance;

    public static bool Exist => Existing is not null;

    public SceneObject? WndObject
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public string PrefabName => WindowPrefabAttribute.Of(typeof(T));

    public bool Visible => WndObject is { Active: true };

    public WindowStyle WinStyle { get; set; }

    /// <summary>The screens that <see cref="GotoPrevWindow"/> shows again.</summary>
    public List<IWindow> PrevWindow { get; } = [];

    public virtual ECanvasLayer CanvasLayer => ECanvasLayer.SubWindow;

    public virtual bool CanBeActiveWindow => true;

    public virtual bool CloseByClickBackground => false;

    public Canvas OwnCanvas => UIRoot.Instance.AllUICanvas[CanvasLayer];

    /// <summary>The layout, for code that only runs while the screen is open.</summary>
    protected SceneObject Root => WndObject ?? throw new InvalidOperationException($"{PrefabName} is not open.");

    /// <summary>A layout that is missing or fails is logged, and the screen stays closed.</summary>
    public void Open()
    {
        if (WndObject is not null)
        {
            ChangeStack(SetAsLastSibling);
            HostLog.Error($"Window:{PrefabName}The window already opened! Set exists window as last sibling.");
            return;
        }

        if (!TryBuild())
        {
            return;
        }

        var camera = UIRoot.Instance.MainUICamera;
        cullingMask = camera.CullingMask;
        if (WinStyle.HasFlag(WindowStyle.CullingMask))
        {
            HostLog.Info($"LayerMask GUI : = {UIRoot.GuiLayer}");
            camera.CullingMask = Layers.Mask(UIRoot.GuiLayer);
        }

        ChangeStack(() => WindowManager.Add(this));
    }

    public virtual void Close()
    {
        if (WndObject is not { } layout)
        {
            return;
        }

        canBeClosed = true;
        OnClose();
        if (!canBeClosed)
        {
            return;
        }

        if (WinStyle.HasFlag(WindowStyle.CullingMask))
        {
            UIRoot.Instance.MainUICamera.CullingMask = cullingMask;
        }

        ChangeStack(() => WindowManager.Remove(this));
        Discard(layout);
    }

    public virtual void Show()
    {
        OnShow();
        if (WndObject is { } layout)
        {
            ChangeStack(() =>
            {
                layout.Active = true;
                SetAsLastSibling();
            });
        }
    }

    public virtual void Hide()
    {
        if (WndObject is { Active: true } layout)
        {
            ChangeStack(() => layout.Active = false);
        }

        OnHide();
    }

    public void Active()
    {
        WndObject?.Active = true;
        OnActive();
    }

    public void Deactive()
    {
        WndObject?.Active = false;
        OnDeactive();
    }

    /// <summary>Shows the screens that this one was opened from, then closes it.</summary>
    public virtual void GotoPrevWindow()
    {
        GameLog.Debug("[GUI Prewindow Count ]{0}", PrevWindow.Count);
        foreach (var window in PrevWindow.ToArray())
        {
            GameLog.Debug("[GUI Show Prewindow Name ]" + window.PrefabName);
            window.Show();
        }

        PrevWindow.Clear();
        Close();
    }

    public void SetAsLastSibling()
    {
        WndObject?.BringToFront();
        WindowManager.SetSortingOrderDirty();
    }

    /// <summary>The first object of the layout with this name, whatever its case; null if there is none.</summary>
    public SceneObject? Control(string name, SceneObject? parent = null, bool includeInactive = true) =>
        WndObject is null ? null : ControlSearch.Find(parent ?? WndObject, name, includeInactive);

    public SceneObject? FindChild(string path, SceneObject? parent = null)
    {
        var child = (parent ?? WndObject)?.Find(path);
        if (child is null && parent is null)
        {
            HostLog.Info("Can Not Find The Child " + path);
        }

        return child;
    }

    /// <summary>On the interface root, so the routine outlives this screen unless it is stopped.</summary>
    protected static Routine StartRoutine(IEnumerable<Wait> steps) => UIRoot.Instance.StartRoutine(steps);

    /// <summary>For <see cref="OnClose"/>, to keep the screen open.</summary>
    protected void CancelClose() => canBeClosed = false;

    /// <summary>Once, with the layout alive: the place to find controls, bind them and set the style.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnActive()
    {
        GameLog.Debug("{0} OnActive.", typeof(T).Name);
        UIRoot.Instance.PlaceBarsFor(this);
        PlaceBackground();
    }

    protected virtual void OnDeactive()
    {
        GameLog.Debug("{0} OnDeactive.", typeof(T).Name);
        PlaceBackground();
    }

    private bool TryBuild()
    {
        var name = PrefabName;
        try
        {
            var build = GuiAssetManager.Instance.Load(name) ?? throw new KeyNotFoundException("It has no layout.");
            instance = (T)this;
            WndObject = build().Named(name);
            UIRoot.Instance.SafeLayer(CanvasLayer).AddChild(Root);
            OnOpen();
            return WndObject is not null;
        }
        catch (Exception error)
        {
            HostLog.Error($"Window:{name} cannot be opened. {error}");
            Discard(WndObject);
            return false;
        }
    }

    private void Discard(SceneObject? layout)
    {
        WndObject = null;
        layout?.Hidden().Destroy();
    }

    /// <summary>Makes a change to the open screens, and passes activity on if another is now on top.</summary>
    private void ChangeStack(Action change)
    {
        var before = WindowManager.ActiveWindow;
        change();
        var after = WindowManager.ActiveWindow;
        PlaceBackground();
        if (before != after)
        {
            before?.Deactive();
            after?.Active();
        }
    }

    private void PlaceBackground()
    {
        if (WinStyle.HasFlag(WindowStyle.Background))
        {
            BackgroundExtWnd.Locate();
        }
    }
}
