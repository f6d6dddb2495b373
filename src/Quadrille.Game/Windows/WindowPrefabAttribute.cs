namespace Quadrille.Game.Windows;

/// <summary>Names the layout of a screen.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowPrefabAttribute(string prefabName) : Attribute
{
    public string PrefabName => prefabName;

    /// <exception cref="NotImplementedException">The class has no such attribute.</exception>
    public static string Of(Type screen) =>
        (GetCustomAttribute(screen, typeof(WindowPrefabAttribute)) as WindowPrefabAttribute)?.PrefabName
        ?? throw new NotImplementedException(
            "Window must set WindowPrefabAttribute for get prefabe name: " + screen.Name);
}
