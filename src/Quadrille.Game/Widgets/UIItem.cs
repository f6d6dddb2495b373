/*
 * Ties a scene object to a piece of data and to the hooks that subclasses override. A constructor
 * builds or adopts the object, then runs Initialize; setting Data tries Initialize again if it has
 * not yet succeeded, then calls OnUpdate. Show, Hide and Close call their hooks before they touch
 * the object. The object may be null, and the members here allow for that.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>A widget that code builds from a named layout and binds to one piece of data.</summary>
public abstract class UIItem
{
    private bool isInitialized;

    /// <summary>Builds the layout under a parent, by default the main canvas.</summary>
    protected UIItem(SceneObject? parent, string name = "")
    {
        // This reads PrefabName before the subclass's constructor body has run, so the name must
        // not depend on anything set there.
        CreateItem(parent, name);
        isInitialized = SelfObject is not null && Initialize();
    }

    /// <summary>Adopts an object that exists already.</summary>
    protected UIItem(SceneObject? self, SceneObject? parent, string name = "")
    {
        SetObject(self, parent, name);
        isInitialized = SelfObject is not null && Initialize();
    }

    public abstract string PrefabName { get; }

    /// <summary>Null if the layout is missing.</summary>
    public SceneObject? SelfObject { get; private set; }

    /// <summary>Setting it redraws the widget, even with the same value.</summary>
    public object? Data
    {
        get;
        set
        {
            field = value;
            // Once Initialize has returned true it is not run again; until then each new value
            // gives it another try.
            isInitialized = isInitialized || (SelfObject is not null && Initialize());
            if (!isInitialized)
            {
                GameLog.Warn("Failed to initialize UIItem {0}", PrefabName);
            }

            // This runs even after a failed Initialize, so an override can't take its controls for
            // granted.
            OnUpdate();
        }
    }

    public bool Gray
    {
        get;
        set
        {
            // It starts as false, so a first false does nothing. Visuals added below the object
            // later keep their own state until this changes again.
            if (field != value)
            {
                field = value;
                SetGray(SelfObject, value);
            }
        }
    }

    public Vector2 Size
    {
        get => SelfObject?.Size ?? default;
        set => SelfObject?.Size = value;
    }

    /// <summary>Draws everything below an object without its colours, or with them again.</summary>
    public static void SetGray(SceneObject? target, bool gray)
    {
        foreach (var visual in target?.GetAllInChildren<Visual>() ?? [])
        {
            visual.IsGrey = gray;
        }
    }

    public void SetActive(bool active) => SelfObject?.Active = active;

    /// <summary>
    /// False when there is no object, as well as when the object is already active.
    /// </summary>
    public bool NeedShow() => SelfObject is { Active: false };

    public void Show()
    {
        if (SelfObject is null)
        {
            GameLog.Warn("Try to show a instance of '{0}' with no 'SelfObject'.", PrefabName);
            return;
        }

        // The hook runs while the object may still be inactive, so an override can prepare it
        // before it appears.
        OnShow();
        SelfObject.Active = true;
        SelfObject.Opacity = 1;
    }

    public void Hide()
    {
        if (SelfObject is not null)
        {
            OnHide();
            SelfObject.Active = false;
            SelfObject.Opacity = 0;
        }
    }

    public void Close()
    {
        // The hook runs even without an object.
        OnClose();
        if (SelfObject is not null)
        {
            SelfObject.Destroy();
            GameLog.Info("Destroy {0}: {1}.", PrefabName, SelfObject.Name);
        }
    }

    /// <summary>
    /// Searches the widget's own object unless a parent is given, and finds inactive controls too
    /// unless told otherwise.
    /// </summary>
    public SceneObject? Control(string name, SceneObject? parent = null, bool includeInactive = true) =>
        ControlSearch.Find(parent ?? SelfObject, name, includeInactive);

    /// <summary>Finds the controls. It runs before a subclass's constructor body, and only with an object.</summary>
    protected virtual bool Initialize() => true;

    protected virtual void OnUpdate() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnClose() { }

    private void CreateItem(SceneObject? parent, string name)
    {
        if (GuiAssetManager.Instance.Load(PrefabName) is not { } build)
        {
            HostLog.Error("Can not load prefab: " + PrefabName);
            HostLog.Error("Create Item Object Is Null " + name);
            return;
        }

        SelfObject = build().Named(name.Length > 0 ? name : PrefabName);
        SelfObject.SetParent(parent ?? UIRoot.Instance.MainCanvas.Owner);
    }

    private void SetObject(SceneObject? self, SceneObject? parent, string name)
    {
        if (self is null)
        {
            HostLog.Warning("'In_self' is null, no SelfObject will be set for " + PrefabName);
            return;
        }

        SelfObject = name.Length > 0 ? self.Named(name) : self;
        // Without a parent, an object that already has one stays where it is, and a loose one goes
        // to the main canvas. With a parent, it moves only if it is not already somewhere below
        // it.
        if (parent is null ? self.Parent is null : !self.IsWithin(parent))
        {
            self.SetParent(parent ?? UIRoot.Instance.MainCanvas.Owner, keepWorldPosition: true);
        }
    }
}
