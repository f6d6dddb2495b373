namespace Quadrille.Host.Input;

/// <summary>Where a platform, or a test, leaves what the player did for the next frame.</summary>
public sealed class InputQueue
{
    private readonly HashSet<int> fingersDown = new(capacity: 16);

    /// <summary>Null while the mouse is outside the window.</summary>
    public Vector2? MousePosition { get; set; }

    /// <summary>The letters that an input method is still composing.</summary>
    public string Composition { get; set; } = "";

    internal List<Touch> Touches { get; } = new(capacity: 64);

    internal List<Key> Keys { get; } = new(capacity: 16);

    /// <summary>For each of <see cref="Keys"/>, how much of <see cref="Text"/> came before it.</summary>
    internal List<int> TypedBefore { get; } = new(capacity: 16);

    internal float Wheel { get; set; }

    internal string Text { get; set; } = "";

    public void Press(int finger, Vector2 position)
    {
        if (fingersDown.Add(finger))
        {
            Touches.Add(new Touch(finger, TouchPhase.Began, position));
        }
    }

    public void Move(int finger, Vector2 position)
    {
        if (fingersDown.Contains(finger))
        {
            Touches.Add(new Touch(finger, TouchPhase.Moved, position));
        }
    }

    public void Release(int finger, Vector2 position)
    {
        if (fingersDown.Remove(finger))
        {
            Touches.Add(new Touch(finger, TouchPhase.Ended, position));
        }
    }

    public void PressKey(Key key)
    {
        Keys.Add(key);
        TypedBefore.Add(Text.Length);
        if (key <= Key.K && !Engine.Input.IsTyping)
        {
            Press((int)key, Vector2.Zero);
        }
    }

    public void ReleaseKey(Key key)
    {
        if (key <= Key.K)
        {
            Release((int)key, Vector2.Zero);
        }
    }

    /// <summary>In notches; away from the player is positive.</summary>
    public void Scroll(float notches) => Wheel += notches;

    public void Type(string text) => Text += text;

    /// <summary>How many changes of the fingers wait for the next frame.</summary>
    internal int Waiting => Touches.Count;

    /// <summary>The fingers lifted since so many changes waited were let go by the focus loss, not by the player.</summary>
    internal void CancelReleasesSince(int waiting)
    {
        for (var i = waiting; i < Touches.Count; i++)
        {
            if (Touches[i].Phase == TouchPhase.Ended)
            {
                Touches[i] = Touches[i] with { IsCancelled = true };
            }
        }
    }

    /// <summary>The release of whatever is held now will go to another window, or to an overlay.</summary>
    internal void ReleaseAll()
    {
        foreach (var finger in fingersDown)
        {
            Touches.Add(new Touch(finger, TouchPhase.Ended, Vector2.Zero) { IsCancelled = true });
        }

        fingersDown.Clear();
    }
}
