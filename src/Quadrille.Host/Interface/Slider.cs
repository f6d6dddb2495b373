using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>A value along the width of its object. One that is not interactable is a progress bar.</summary>
public sealed class Slider(float min = 0, float max = 1) : Component, IPressHandler, IDragHandler
{
    private readonly float min = min;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var stepped = Step > 0 ? min + MathF.Round((value - min) / Step) * Step : value;
            var allowed = float.IsNaN(stepped) ? min : Math.Clamp(stepped, min, max);
            if (allowed != field)
            {
                field = allowed;
                Changed?.Invoke(allowed);
            }
        }
    } = min;

    /// <summary>Above zero, the value is always a whole number of these from the lowest.</summary>
    public float Step { get; init; }

    public bool Interactable { get; init; } = true;

    /// <summary>A child that is stretched from the left edge to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>A child that is centred on the value.</summary>
    public SceneObject? Handle { get; init; }

    void IPressHandler.OnDown(PointerEvent pointer) => MoveTo(pointer.Position);

    bool IDragHandler.TakeDrag(PointerEvent pointer) => Interactable;

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    protected override void OnCreate()
    {
        if (Interactable)
        {
            HitArea.On(Owner).Padding += (Handle?.Size.X ?? 0) / 2;
        }
    }

    protected override void OnLayout()
    {
        var share = max > min ? (Value - min) / (max - min) : 0;
        Fill?.Anchor = new Anchor(Vector2.Zero, new Vector2(share, 1));
        Handle?.Anchor = Anchor.Point(share, 0.5f);
    }

    private void MoveTo(Vector2 point)
    {
        if (Interactable)
        {
            var track = Owner.Rect;
            Value = float.Lerp(min, max, (Owner.ToLocal(point).X - track.Min.X) / track.Width);
        }
    }
}
