namespace Quadrille.Game.Core;

/// <summary>A plain manager with one instance, which is constructed when it is first asked for.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly Lazy<T> Only = new(() => new T());

    public static T Instance => Only.Value;
}
