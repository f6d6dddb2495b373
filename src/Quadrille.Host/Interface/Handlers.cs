using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>Finds and calls the running components that handle one kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The object itself, or the first above it, that has such a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var target = from; target is not null; target = target.Parent)
        {
            foreach (var component in target.ComponentList)
            {
                if (component is T && component.IsRunning)
                {
                    return target;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Calls every handler on the event's target. One that throws is logged, and the rest still hear.
    /// </summary>
    public static void Tell<T>(PointerEvent pointer, Action<T, PointerEvent> call)
    {
        var components = pointer.Target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i] is T handler && components[i].IsRunning)
                {
                    call(handler, pointer);
                }
            }
            catch (Exception error)
            {
                HostLog.Error(error);
            }
        }
    }

    /// <summary>Asks the handlers from the event's target upwards, and gives the first that agrees.</summary>
    public static Component? Offer<T>(PointerEvent pointer, Func<T, PointerEvent, bool> ask)
    {
        for (var target = pointer.Target; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.ComponentList.Count; i++)
            {
                var component = target.ComponentList[i];
                if (component is T handler && component.IsRunning && ask(handler, pointer with { Target = target }))
                {
                    return component;
                }
            }
        }

        return null;
    }
}
