namespace Quadrille.Host.Scenes;

/// <summary>A load or an unload, which is carried out at the beginning of the next frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Also true after a failure, which is logged.</summary>
    public bool IsDone { get; internal set; }
}
