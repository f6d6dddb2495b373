using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// Makes its object's rectangle take the pointer, and keeps the pointer from whatever lies behind. It is a visual that
/// draws nothing, so that it is ordered and clipped exactly as the picture is.
/// </summary>
public sealed class HitArea(float padding = 0) : Visual
{
    /// <summary>A smaller object is hit as if it were this large.</summary>
    public const float MinSide = 88;

    /// <summary>How far it reaches beyond the rectangle.</summary>
    public float Padding { get; set; } = padding;

    /// <summary>Counts the times it has gone away, since a reused cell may be back within the frame.</summary>
    internal int Absences { get; private set; }

    /// <summary>The object's hit area, added if it has none.</summary>
    public static HitArea On(SceneObject target) => target.Get<HitArea>() ?? target.Add(new HitArea());

    internal bool Holds(in DrawItem item, Vector2 point, float slack)
    {
        var size = Vector2.Max(item.Rect.Inflate(Padding).Size, new Vector2(MinSide));
        return item.Clip.Contains(point)
            && Matrix3x2.Invert(item.ToScreen, out var toLocal)
            && Rect.Around(item.Rect.Centre, size).Inflate(slack).Contains(Vector2.Transform(point, toLocal));
    }

    protected internal override void Draw(QuadBatch batch, Rect rect)
    {
    }

    protected override void OnDisable() => Absences++;
}
