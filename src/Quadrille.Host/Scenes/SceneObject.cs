using Quadrille.Host.Graphics;

namespace Quadrille.Host.Scenes;

/// <summary>
/// A node of a scene: a place, a rectangle, components and children. A tree is built detached, and its components
/// come to life when it is added to a scene. Lengths are design units, with y upwards.
/// </summary>
public sealed class SceneObject(string name)
{
    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>Null while the tree is detached.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Of the pivot: from the <see cref="Anchor"/>, or without one from the parent's pivot.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Anchor? Anchor { get; set; }

    /// <summary>Added to whatever span a stretching <see cref="Anchor"/> gives.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Fades the object and everything below it.</summary>
    public float Opacity { get; set; } = 1f;

    public Highlight Highlight { get; set; }

    /// <summary>From 0 to 31, for cameras and ray casts. Null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>
    /// Higher is drawn later by the same camera or canvas; equals go in tree order. Null takes the parent's.
    /// </summary>
    public int? SortingOrder { get; set; }

    public bool Active
    {
        get;
        set
        {
            field = value;
            TreeLife.FollowActivity(this);
        }
    } = true;

    /// <summary>In a scene, and active with all its ancestors.</summary>
    public bool IsActiveInScene { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's rectangle, measured from its own pivot.</summary>
    public Rect Rect => RectWithin(Anchor is null ? default : ParentRect);

    public Matrix3x2 WorldMatrix =>
        Parent is null ? MatrixWithin(default) : MatrixWithin(Parent.Rect) * Parent.WorldMatrix;

    /// <summary>Under a canvas this is a point of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint(ParentRect);
    }

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The place among the parent's children. Later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal int TweenEpoch { get; set; }

    /// <summary>While an overlay covers the game, only the overlay's own objects run.</summary>
    internal bool IsHeld => Engine.Lifecycle.IsCovered && Scene != Engine.Scenes.Overlay;

    private Rect ParentRect => Parent?.Rect ?? default;

    public T Add<T>(T component)
        where T : Component
    {
        ComponentList.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds a child, and gives the child back.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Moves the object to the end of another's children. Null takes it out of its scene, disabled.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        var place = keepWorldPosition ? WorldPosition : default;
        Unlink();
        Parent = parent;
        parent?.ChildList.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = place;
        }

        TreeLife.FollowParent(this);
    }

    /// <summary>Gives the rectangle this size, whatever the anchor adds.</summary>
    public void Resize(Vector2 size) =>
        Size = Anchor is { } anchor ? size - (anchor.Max - anchor.Min) * ParentRect.Size : size;

    /// <summary>Lays the rectangle over an area of the parent's space, keeping anchor and pivot.</summary>
    public void Occupy(Rect area)
    {
        Resize(area.Size);
        Position = area.At(Pivot) - AnchorPoint(ParentRect);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy() => Engine.Scenes.DestroyAtEndOfFrame(this);

    public void DestroyNow() => TreeLife.Destroy(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Unlink()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    internal Rect RectWithin(in Rect parent)
    {
        var size = Anchor is { } anchor ? Size + (anchor.Max - anchor.Min) * parent.Size : Size;
        return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    internal Matrix3x2 MatrixWithin(in Rect parent)
    {
        var place = Position + AnchorPoint(parent);
        var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
    }

    private Vector2 AnchorPoint(in Rect parent) =>
        Anchor is { } anchor ? parent.At(Vector2.Lerp(anchor.Min, anchor.Max, Pivot)) : Vector2.Zero;
}
