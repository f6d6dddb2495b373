namespace Quadrille.Host.Platform;

public sealed record WindowOptions(string Title)
{
    /// <summary>A PNG file.</summary>
    public string? IconPath { get; init; }

    /// <summary>Null is as tall as fits.</summary>
    public int? Height { get; init; }

    /// <summary>Without it, frames follow each other as fast as they can be drawn.</summary>
    public bool IsPaced { get; init; } = true;
}
