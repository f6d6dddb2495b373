using System.Reflection;

namespace Quadrille.Host.Scenes;

/// <summary>
/// For each call of a frame, the running components that want it, in the order in which they were enabled.
/// </summary>
internal sealed class ComponentSchedule
{
    private static readonly Callback[] FrameCalls =
        [Callback.Start, Callback.FixedStep, Callback.Tick, Callback.LateTick, Callback.Layout];

    private readonly Dictionary<Callback, List<Component>> lists =
        FrameCalls.ToDictionary(call => call, _ => new List<Component>());

    private readonly Dictionary<Type, Callback[]> callsByType = [];

    public void Add(Component component)
    {
        foreach (var call in CallsOf(component.GetType()))
        {
            if ((component.Listings & Bit(call)) == 0 && !(call == Callback.Start && component.HasStarted))
            {
                component.Listings |= Bit(call);
                lists[call].Add(component);
            }
        }
    }

    public void Run(Callback call)
    {
        var list = lists[call];
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning || component.Owner.IsHeld)
            {
                continue;
            }

            // What appears in the middle of a frame is drawn in it, so it is laid out even before its start.
            if (call == Callback.Start)
            {
                component.HasStarted = true;
                component.Call(call);
            }
            else if (call == Callback.Layout || (component.Listings & Bit(Callback.Start)) == 0)
            {
                component.Call(call);
            }
        }

        DropFinished(list, call);
    }

    private static int Bit(Callback call) => 1 << (int)call;

    private static void DropFinished(List<Component> list, Callback call)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && !(call == Callback.Start && component.HasStarted))
            {
                list[kept++] = component;
            }
            else
            {
                component.Listings &= ~Bit(call);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static bool Overrides(Type type, Callback call) =>
        type.GetMethod($"On{call}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);

    private static Callback[] FindCalls(Type type) => Array.FindAll(FrameCalls, call => Overrides(type, call));

    // Most components are pictures and texts that want no call at all, and so cost a frame nothing.
    private Callback[] CallsOf(Type type) =>
        callsByType.TryGetValue(type, out var calls) ? calls : callsByType[type] = FindCalls(type);
}
