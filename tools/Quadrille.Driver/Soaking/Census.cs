using System.Reflection;
using Quadrille.Driver.Running;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Driver.Soaking;

/// <summary>
/// Counts what is alive, each time at the home screen. A pool or a cache reaches a new height a few times and then
/// rests; a leak goes on reaching them.
/// </summary>
internal sealed class Census
{
    private const int MostRises = 6;

    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, (int Height, int Rises)> records = [];

    /// <summary>How many new heights the most restless count has reached.</summary>
    public int Rises => records.Values.Select(record => record.Rises).DefaultIfEmpty().Max();

    /// <exception cref="DriverException">Something keeps growing.</exception>
    public void Take()
    {
        foreach (var (name, count) in Counts())
        {
            var (height, rises) = records.GetValueOrDefault(name, (count, 0));
            records[name] = count > height ? (count, ++rises) : (height, rises);
            if (rises > MostRises)
            {
                throw new DriverException($"The {name} keep growing: there are {count} now.");
            }
        }
    }

    private static IEnumerable<KeyValuePair<string, int>> Counts() =>
    [
        .. Engine.Scenes.Objects.CountBy(each => $"objects at {each}"),
        .. Engine.Scenes.Objects.SelectMany(each => each.ComponentList)
            .CountBy(component => $"components {component.GetType().Name} at {component.Owner}"),
        .. Listeners().CountBy(each => $"listeners to {each.Event}{PlaceOf(each.Handler)}"),
        new("routines", Engine.Timers.Count),
        new("tweens", Tweens.Count),
    ];

    /// <summary>Every label listens for a change of language, so living listeners are counted place by place.</summary>
    private static string PlaceOf(Delegate handler) =>
        handler.Target is Component { Owner: { IsDestroyed: false, Scene: not null } owner } ? $" at {owner}" : "";

    private static IEnumerable<(string Event, Delegate Handler)> Listeners() =>
    [
        .. Engine.Bus.Listeners,
        .. typeof(GameManager).Assembly.GetTypes().SelectMany(type => Handlers(type, owner: null)),
        .. new object[] { Engine.Pointer, DiamondsManager.Instance, LevelManager.Instance }
            .SelectMany(owner => Handlers(owner.GetType(), owner)),
    ];

    /// <summary>The handlers of an object's events, or with no object those of a type's static events.</summary>
    private static IEnumerable<(string Event, Delegate Handler)> Handlers(Type type, object? owner)
    {
        var flags = Members | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        return type.GetEvents(flags).SelectMany(
            each => (type.GetField(each.Name, flags)?.GetValue(owner) as Delegate)?.GetInvocationList() ?? [],
            (each, handler) => ($"{type.Name}.{each.Name}", handler));
    }
}
