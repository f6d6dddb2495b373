using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>
/// A component that places its object's children in every frame. The outermost one sets off those below it, because
/// each must be given its own size before it can share that out.
/// </summary>
public abstract class Arranger : Component
{
    /// <summary>Lays everything below out now, for code that needs the places before the frame's end.</summary>
    public void Arrange()
    {
        ArrangeChildren();
        ArrangeBelow(Owner);
    }

    protected abstract void ArrangeChildren();

    protected sealed override void OnLayout()
    {
        if (Handlers.Nearest<Arranger>(Owner.Parent) is null)
        {
            Arrange();
        }
    }

    private static void ArrangeBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.ChildList.Count; i++)
        {
            var child = parent.ChildList[i];
            if (child.Get<Arranger>() is { IsRunning: true } arranger)
            {
                arranger.Arrange();
            }
            else if (child.Active)
            {
                ArrangeBelow(child);
            }
        }
    }
}
