using Quadrille.Host.Graphics;

namespace Quadrille.Host.Interface;

/// <summary>Lets rows and columns share one arithmetic, measured from a rectangle's top left corner.</summary>
internal static class AxisGeometry
{
    public static float Along(this Axis axis, Vector2 size) => size[(int)axis];

    public static float Across(this Axis axis, Vector2 size) => size[1 - (int)axis];

    public static Vector2 Vector(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);

    /// <summary>The area of a size whose top left corner lies so far right of and below the room's.</summary>
    public static Rect FromTopLeft(this Rect room, Vector2 offset, Vector2 size) =>
        new(room.Min.X + offset.X, room.Max.Y - offset.Y - size.Y, size.X, size.Y);
}
