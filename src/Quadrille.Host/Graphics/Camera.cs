using Quadrille.Host.Scenes;

namespace Quadrille.Host.Graphics;

/// <summary>Shows the objects that are under no canvas, with its own position in the middle of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Cameras and canvases share one order, and the highest is drawn last.</summary>
    public int Order { get; set; }

    /// <summary>Half the height of the world that it sees.</summary>
    public float HalfHeight { get; set; } = Display.Height / 2;

    public int CullingMask { get; set; } = Layers.All;

    /// <summary>Paints over everything of a lower order. Null lets that show through.</summary>
    public Color? Background { get; set; }

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Owner.WorldPosition)
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(Display.Screen.Centre);

    private float Zoom => Display.Height / 2 / HalfHeight;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ToScreen);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Display.Screen.Centre) / Zoom + Owner.WorldPosition;

    protected override void OnEnable() => Engine.Renderer.Cameras.Add(this);

    protected override void OnDisable() => Engine.Renderer.Cameras.Remove(this);
}
