namespace Quadrille.Host.Input;

/// <summary>The keys that mean something. The first four are the columns, by position whatever the layout.</summary>
public enum Key
{
    D,
    F,
    J,
    K,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste,
}
