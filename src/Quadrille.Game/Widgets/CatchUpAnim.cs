using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>
/// An animation between shown and hidden that covers a growing share of the remaining way in each tick. It runs in
/// real time, so that panels still move while the game is frozen, and is disabled while it rests.
/// </summary>
public abstract class CatchUpAnim : Component
{
    private double startTime;
    private bool isSetUp;

    /// <summary>
    /// It has arrived after one second divided by this at the latest, and is nearly there long before.
    /// </summary>
    public float Speed { get; set; } = 0.5f;

    /// <summary>Whether it is shown or on its way there.</summary>
    public bool IsShown { get; protected set; }

    protected float Elapsed => (float)(Engine.Time.RealNow - startTime);

    protected float ShareAfter(float seconds) => Math.Clamp(seconds * Speed, 0, 1);

    protected void HeadFor(bool shown)
    {
        EnsureSetUp();
        startTime = Engine.Time.RealNow;
        IsShown = shown;
        Enabled = true;
    }

    /// <summary>A screen may use its animation before the layout has entered a scene.</summary>
    protected void EnsureSetUp()
    {
        if (!isSetUp)
        {
            isSetUp = true;
            Enabled = false;
            SetUp();
        }
    }

    /// <summary>Once: takes the layout's state as the shown one.</summary>
    protected abstract void SetUp();

    protected sealed override void OnCreate() => EnsureSetUp();
}
