using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant;

/// <summary>The layouts of what the running game never opens. Register them before opening any of it.</summary>
internal static class DormantLayouts
{
    public static void Register()
    {
        Add("SearchWnd", Browsing.BrowsingLayouts.Search);
        Add("FevoriteWnd", Browsing.BrowsingLayouts.Favourites);
        Add("UISkinListView", Skins.SkinLayouts.Strip);
        Add("UISkinItem", Skins.SkinLayouts.Item);
        Add("DebugConsole", Debugging.DebuggingLayouts.Console);
        Add("SettingsDebug", Debugging.DebuggingLayouts.Settings);
    }

    private static void Add(string name, Func<SceneObject> build) => Engine.Layouts.Register(name, build);
}
