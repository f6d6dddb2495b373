namespace Quadrille.Host.Input;

/// <summary>One finger in one frame.</summary>
/// <param name="Id">The same from <see cref="TouchPhase.Began"/> to <see cref="TouchPhase.Ended"/>.</param>
/// <param name="Position">A point of the screen. A key's finger has none: the game places it by its column.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position)
{
    /// <summary>The keys' fingers are 0 to 3, the mouse comes next, and real fingers follow.</summary>
    public const int MouseId = 4;

    public bool IsKey => Id < MouseId;

    /// <summary>The column of a key's finger, from the left.</summary>
    public int Column => Id;

    /// <summary>It ended because the game lost the focus, not because the player let go.</summary>
    public bool IsCancelled { get; init; }

    /// <summary>It begins again as the game comes back from a pause, having stayed down all through it.</summary>
    public bool IsHeldThrough { get; init; }
}
