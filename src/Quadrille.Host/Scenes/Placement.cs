namespace Quadrille.Host.Scenes;

/// <summary>The words in which a layout says where its objects go. Each gives its object back.</summary>
public static class Placement
{
    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.Size = new Vector2(width, height);
        return target;
    }

    public static SceneObject Sized(this SceneObject target, float side) => target.Sized(side, side);

    /// <summary>Relative to the parent's own position, whatever its rectangle.</summary>
    public static SceneObject At(this SceneObject target, float x, float y)
    {
        target.Position = new Vector2(x, y);
        return target;
    }

    /// <summary>Lays the object's own corner or edge on the parent's, then moves it right and up.</summary>
    public static SceneObject At(this SceneObject target, Anchor anchor, float x, float y)
    {
        target.Anchor = anchor;
        target.Pivot = (anchor.Min + anchor.Max) / 2;
        return target.At(x, y);
    }

    /// <summary>In a corner or on an edge of the parent, this far inside it.</summary>
    public static SceneObject At(this SceneObject target, Anchor anchor, float inset = 0)
    {
        var inward = (Vector2.One - anchor.Min - anchor.Max) * inset;
        return target.At(anchor, inward.X, inward.Y);
    }

    public static SceneObject Centred(this SceneObject target, float x = 0, float y = 0) =>
        target.At(Anchor.Centre, x, y);

    /// <summary>Fills the parent, short of these margins.</summary>
    public static SceneObject Stretched(
        this SceneObject target, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        target.At(Anchor.Fill, (left - right) / 2, (bottom - top) / 2).Sized(-left - right, -top - bottom);

    /// <summary>
    /// As wide as the parent, short of the margins, and moved up by y from its top, centre or bottom.
    /// </summary>
    public static SceneObject Across(
        this SceneObject target, Anchor level, float height, float y = 0, float left = 0, float right = 0) =>
        target.At(new Anchor(level.Min with { X = 0 }, level.Max with { X = 1 }), (left - right) / 2, y)
            .Sized(-left - right, height);

    /// <summary>Sets the point about which the object is placed, scaled and turned.</summary>
    public static SceneObject Pivoted(this SceneObject target, float x, float y)
    {
        target.Pivot = new Vector2(x, y);
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    /// <summary>Hands the object to a local in the middle of a tree, for a component that needs it.</summary>
    public static SceneObject As(this SceneObject target, out SceneObject local) => local = target;
}
