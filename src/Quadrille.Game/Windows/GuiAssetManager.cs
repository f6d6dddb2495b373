using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Windows;

/// <summary>The layouts that have been asked for, kept for the run. A missing one is kept as null.</summary>
public sealed class GuiAssetManager : MonoSingleton<GuiAssetManager>
{
    private readonly Dictionary<string, Func<SceneObject>?> layouts = [];

    public bool IsLoaded(string name) => layouts.ContainsKey(name);

    public Func<SceneObject>? Load(string name) =>
        layouts.TryGetValue(name, out var layout) ? layout : layouts[name] = Engine.Layouts.Find(name);

    /// <summary>Calls back at once for a cached layout, and otherwise with the next posted work.</summary>
    public void Preload(string name, Action? onLoad = null)
    {
        if (IsLoaded(name))
        {
            onLoad?.Invoke();
            return;
        }

        // Posted work follows input in the same frame, so a tap never shows a frame between two screens.
        Engine.Post(() =>
        {
            Load(name);
            onLoad?.Invoke();
        });
    }
}
