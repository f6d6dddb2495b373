/*
 * Moves its object towards Goal, which follows IsShown. Show and Hide leave the movement to
 * OnTick, while ShowWithoutAnim and HideImmediately jump there through Settle. Arrival ends in
 * Settle too, which stops the ticks.
 */
using Quadrille.Game.Widgets;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Slides an object between its place in the layout and a given one.</summary>
public sealed class GuiAnim : CatchUpAnim
{
    private const float ArrivalDistance = 0.01f;

    private Vector2 shownPosition;

    /// <summary>Whether positions are the object's own, instead of the world's.</summary>
    public bool UseLocalPos { get; init; }

    public Vector2 HideOrDeltaPos { get; init; }

    /// <summary>Whether <see cref="HideOrDeltaPos"/> counts from the shown position.</summary>
    public bool IsDelta { get; init; }

    public bool HideAtAwake { get; init; }

    public bool ShowAnimAtAwake { get; init; }

    /// <summary>
    /// With IsDelta, a shown position of (10, 0) and a HideOrDeltaPos of (0, -50) hide the object
    /// at (10, -50).
    /// </summary>
    private Vector2 Goal => IsShown ? shownPosition : HideOrDeltaPos + (IsDelta ? shownPosition : Vector2.Zero);

    private Vector2 Place
    {
        get => UseLocalPos ? Owner.Position : Owner.WorldPosition;
        set
        {
            if (UseLocalPos)
            {
                Owner.Position = value;
            }
            else
            {
                Owner.WorldPosition = value;
            }
        }
    }

    public void Show() => HeadFor(shown: true);

    public void Hide() => HeadFor(shown: false);

    public void ShowWithoutAnim() => Settle(shown: true);

    public void HideImmediately() => Settle(shown: false);

    protected override void SetUp()
    {
        shownPosition = Place;
        // An object that is to slide in at the start must first be put at its hidden place.
        Settle(shown: !HideAtAwake && !ShowAnimAtAwake);
        if (ShowAnimAtAwake)
        {
            Show();
        }
    }

    protected override void OnTick()
    {
        // Each tick covers only a share of the distance, so the last 0.01 is closed by a jump.
        if (Vector2.Distance(Place, Goal) <= ArrivalDistance)
        {
            Settle(IsShown);
        }
        else
        {
            Place += (Goal - Place) * ShareAfter(Elapsed);
        }
    }

    private void Settle(bool shown)
    {
        // Goal needs the recorded shownPosition, so set-up comes first.
        EnsureSetUp();
        (IsShown, Enabled) = (shown, false);
        Place = Goal;
    }
}
