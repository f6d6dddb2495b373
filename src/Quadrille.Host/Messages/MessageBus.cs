using Quadrille.Host.Logging;

namespace Quadrille.Host.Messages;

/// <summary>
/// Delivers messages inside the call that sends them. Listeners come and go between frames, so everyone who was
/// listening when a frame began hears all of its messages.
/// </summary>
public sealed class MessageBus
{
    private readonly Dictionary<string, List<Listener>> listeners = [];
    private readonly Queue<(string Type, Listener Listener, bool Joins)> changes = new();

    public int ListenerCount => listeners.Values.Sum(list => list.Count);

    internal IEnumerable<(string Type, Delegate Handler)> Listeners =>
        listeners.SelectMany(pair => pair.Value.Select(listener => (pair.Key, (Delegate)listener.Handler)));

    /// <summary>From the next frame on. With a filter, only messages to that recipient are heard.</summary>
    public void AddListener(string type, Action<Message> handler, string filter = "") =>
        changes.Enqueue((type, new Listener(handler, filter), Joins: true));

    /// <summary>From the next frame on.</summary>
    public void RemoveListener(string type, Action<Message> handler, string filter = "") =>
        changes.Enqueue((type, new Listener(handler, filter), Joins: false));

    public void Send(string type, object? data = null, object? sender = null, string? recipient = null)
    {
        if (!listeners.TryGetValue(type, out var audience))
        {
            return;
        }

        var message = new Message(type, data, sender, recipient);
        foreach (var (handler, filter) in audience)
        {
            if (filter.Length > 0 && !filter.Equals(recipient, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            try
            {
                handler(message);
            }
            catch (Exception error)
            {
                HostLog.Error(error);
            }
        }
    }

    internal void ApplyChanges()
    {
        while (changes.TryDequeue(out var change))
        {
            if (!listeners.TryGetValue(change.Type, out var audience))
            {
                listeners[change.Type] = audience = [];
            }

            if (!change.Joins)
            {
                audience.Remove(change.Listener);
            }
            else if (!audience.Contains(change.Listener))
            {
                audience.Add(change.Listener);
            }
        }
    }

    private readonly record struct Listener(Action<Message> Handler, string Filter);
}
