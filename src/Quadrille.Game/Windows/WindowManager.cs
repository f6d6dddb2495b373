namespace Quadrille.Game.Windows;

/// <summary>The open screens, shown or hidden, one of each class.</summary>
public static class WindowManager
{
    private static readonly List<IWindow> AllOpenWindow = [];
    private static bool isSortingOrderDirty;

    /// <summary>From the bottom to the top.</summary>
    public static IReadOnlyList<IWindow> AllWindows
    {
        get
        {
            if (isSortingOrderDirty)
            {
                Sort();
            }

            return AllOpenWindow;
        }
    }

    /// <summary>The top-most visible screen that may be active.</summary>
    public static IWindow? ActiveWindow =>
        AllWindows.LastOrDefault(window => window.Visible && window.CanBeActiveWindow);

    public static void Add(IWindow window)
    {
        Remove(window.GetType());
        AllOpenWindow.Add(window);
    }

    public static void Remove(IWindow window)
    {
        AllOpenWindow.Remove(window);
        SetSortingOrderDirty();
    }

    public static void Remove(Type type)
    {
        AllOpenWindow.RemoveAll(window => window.GetType() == type);
        SetSortingOrderDirty();
    }

    public static void SetSortingOrderDirty() => isSortingOrderDirty = true;

    public static void Sort()
    {
        AllOpenWindow.Sort((first, second) => PlaceOf(first).CompareTo(PlaceOf(second)));
        isSortingOrderDirty = false;
    }

    public static T? GetWindow<T>()
        where T : class, IWindow => AllOpenWindow.OfType<T>().FirstOrDefault();

    public static void Close(Type type) => AllOpenWindow.Find(window => window.GetType() == type)?.Close();

    /// <summary>
    /// Closes every screen but those of the given classes. One that refuses is forgotten all the same.
    /// </summary>
    public static void CloseAll(params Type[] kept)
    {
        foreach (var window in AllWindows.Where(window => !kept.Contains(window.GetType())).ToList())
        {
            window.Close();
            Remove(window);
        }
    }

    /// <summary>Closes every other screen, and activates this one.</summary>
    public static void CloseAll<T>()
        where T : class, IWindow
    {
        CloseAll(typeof(T));
        GetWindow<T>()?.Active();
    }

    private static (ECanvasLayer Layer, int Order, int Sibling) PlaceOf(IWindow window) =>
        window.WndObject is { } layout ? (window.CanvasLayer, window.OwnCanvas.Order, layout.SiblingIndex) : default;
}
