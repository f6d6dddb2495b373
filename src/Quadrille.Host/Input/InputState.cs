using System.Runtime.InteropServices;
using Quadrille.Host.Graphics;

namespace Quadrille.Host.Input;

/// <summary>What the player does in this frame. Points are design units from the screen's bottom left.</summary>
public sealed class InputState
{
    private readonly List<Touch> touches = new(capacity: 16);
    private readonly List<Key> keys = new(capacity: 16);
    private readonly List<int> typedBefore = new(capacity: 16);
    private readonly HashSet<int> waitingFingers = new(capacity: 16);

    public InputQueue Queue { get; } = new();

    /// <summary>Every finger that is down or has just lifted, oldest first. Each shows one phase a frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The keys pressed in this frame, in order. Editing keys repeat while held.</summary>
    public ReadOnlySpan<Key> Keys => CollectionsMarshal.AsSpan(keys);

    public Vector2? MousePosition => Queue.MousePosition;

    /// <summary>In notches; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>For each of <see cref="Keys"/>, how much of <see cref="TypedText"/> came before it.</summary>
    public ReadOnlySpan<int> TypedBefore => CollectionsMarshal.AsSpan(typedBefore);

    public string Composition => Queue.Composition;

    /// <summary>While true, the column keys are letters and not fingers.</summary>
    public bool IsTyping { get; private set; }

    public bool WasPressed(Key key) => keys.Contains(key);

    /// <summary>Turns text input on, for a box at this place on the screen.</summary>
    public void BeginTyping(Rect area)
    {
        IsTyping = true;
        Engine.Device.SetTextInput(area);
    }

    public void EndTyping()
    {
        IsTyping = false;
        Queue.Composition = "";
        Engine.Device.SetTextInput(null);
    }

    internal void BeginFrame()
    {
        (Wheel, Queue.Wheel) = (Queue.Wheel, 0);
        (TypedText, Queue.Text) = (Queue.Text, "");
        keys.Clear();
        keys.AddRange(Queue.Keys);
        Queue.Keys.Clear();
        typedBefore.Clear();
        typedBefore.AddRange(Queue.TypedBefore);
        Queue.TypedBefore.Clear();

        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary };
        }

        TakeQueuedTouches();
    }

    // A finger that has begun or ended in this frame keeps its later events for the next, so that none is lost.
    // No press overtakes one that is kept: after a hitch, taps must still arrive in the order in which they were made.
    private void TakeQueuedTouches()
    {
        var queued = Queue.Touches;
        var kept = 0;
        var keepsPresses = false;
        waitingFingers.Clear();
        for (var i = 0; i < queued.Count; i++)
        {
            var touch = queued[i];
            var isPress = touch.Phase == TouchPhase.Began;
            if (waitingFingers.Contains(touch.Id) || (isPress && keepsPresses))
            {
                keepsPresses |= isPress;
                waitingFingers.Add(touch.Id);
                queued[kept++] = touch;
                continue;
            }

            Apply(touch);
            if (touch.Phase != TouchPhase.Moved)
            {
                waitingFingers.Add(touch.Id);
            }
        }

        queued.RemoveRange(kept, queued.Count - kept);
    }

    private void Apply(Touch change)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Id == change.Id)
            {
                touch = change.IsCancelled ? change with { Position = touch.Position } : change;
                return;
            }
        }

        touches.Add(change);
    }
}
