namespace Quadrille.Host.Input;

/// <summary>Where a platform, or a test, leaves what the player did for the next frame.</summary>
public sealed class InputQueue
{
    /// <summary>Where each finger that is down was last.</summary>
    private readonly Dictionary<int, Vector2> fingersDown = new(capacity: 16);

    /// <summary>Fingers that a pause took from the game, which the platform has not yet said were lifted.</summary>
    private readonly Dictionary<int, Vector2> setAside = new(capacity: 16);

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

    /// <param name="isHeldThrough">It was down as a pause came, and the platform gives it again only now.</param>
    public void Press(int finger, Vector2 position, bool isHeldThrough = false)
    {
        setAside.Remove(finger);
        if (fingersDown.TryAdd(finger, position))
        {
            Touches.Add(new Touch(finger, TouchPhase.Began, position) { IsHeldThrough = isHeldThrough });
        }
    }

    public void Move(int finger, Vector2 position)
    {
        if (fingersDown.ContainsKey(finger))
        {
            fingersDown[finger] = position;
            Touches.Add(new Touch(finger, TouchPhase.Moved, position));
        }
        else if (setAside.ContainsKey(finger))
        {
            setAside[finger] = position;
        }
    }

    public void Release(int finger, Vector2 position)
    {
        setAside.Remove(finger);
        if (fingersDown.Remove(finger))
        {
            Touches.Add(new Touch(finger, TouchPhase.Ended, position));
        }
    }

    /// <param name="isHeldThrough">It was down as a pause came, and is no shortcut now.</param>
    public void PressKey(Key key, bool isHeldThrough = false)
    {
        if (!isHeldThrough)
        {
            Keys.Add(key);
            TypedBefore.Add(Text.Length);
        }

        if (key <= Key.K && !Engine.Input.IsTyping)
        {
            Press((int)key, Vector2.Zero, isHeldThrough);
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

    /// <summary>Lets go of every finger that is down, for good.</summary>
    internal void ReleaseAll()
    {
        SetAside();
        setAside.Clear();
    }

    /// <summary>
    /// The release of whatever is held now may go to another window, or to an overlay, so the game lets go of it. What
    /// the platform does not lift meanwhile comes back with <see cref="PressHeldAgain"/>.
    /// </summary>
    internal void SetAside()
    {
        foreach (var (finger, position) in fingersDown)
        {
            // The platform has given it back already, as one that stayed down through a pause that is over.
            if (LastChangeOf(finger) is { Phase: TouchPhase.Began, IsHeldThrough: true })
            {
                continue;
            }

            Touches.Add(new Touch(finger, TouchPhase.Ended, Vector2.Zero) { IsCancelled = true });
            setAside[finger] = position;
            fingersDown.Remove(finger);
        }
    }

    private Touch? LastChangeOf(int finger)
    {
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].Id == finger)
            {
                return Touches[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Presses again what stayed down while it was set aside: a mouse button held while another window had the focus,
    /// which SDL does not let go of as it does the keys, or a key held under an overlay.
    /// </summary>
    internal void PressHeldAgain()
    {
        foreach (var (finger, position) in setAside)
        {
            if (finger >= Touch.MouseId || !Engine.Input.IsTyping)
            {
                fingersDown[finger] = position;
                Touches.Add(new Touch(finger, TouchPhase.Began, position) { IsHeldThrough = true });
            }
        }

        setAside.Clear();
    }
}
