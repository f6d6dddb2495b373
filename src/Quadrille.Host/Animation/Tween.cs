/*
 * Builds a timeline of steps for one scene object and plays it frame by frame. The calls that add
 * a change end in Append, which gives each Step a start and an end in seconds from the start of
 * the round. Tweens.Animate registers the tween, and Tweens.Advance then calls Advance here, which
 * adds the frame's time and hands the total through Show to the steps. Add the steps before that
 * first call, because an empty tween has a length of 0 and uses up its round at once.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Animation;

/// <summary>
/// A sequence of changes to one object, each beginning from wherever the last left it. It runs from the frame in
/// which it is made, goes on while its target is inactive, and dies with it.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly SceneObject target;
    /// <summary>
    /// Copied from the target's counter, which Tweens.StopTweens raises: older tweens then no
    /// longer match and cease to run, while one made afterwards does.
    /// </summary>
    private readonly int epoch;
    private readonly long bornInFrame = Engine.Time.Frame;
    private readonly List<Step> steps = [];
    private float length;
    private float elapsed;
    private int roundsLeft = 1;
    private bool joinsLast;
    private bool isRealTime;

    internal Tween(SceneObject target)
    {
        this.target = target;
        epoch = target.TweenEpoch;
    }

    public bool IsRunning => roundsLeft > 0 && !target.IsDestroyed && epoch == target.TweenEpoch;

    public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.Position, _ => position, value => target.Position = value, seconds, ease);

    /// <summary>
    /// The offset is added to the position read as the step begins, so a loop travels on: an offset
    /// of 10 over 3 rounds moves the target by 30.
    /// </summary>
    public Tween MoveBy(Vector2 offset, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.Position, from => from + offset, value => target.Position = value, seconds, ease);

    public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.Scale, _ => scale, value => target.Scale = value, seconds, ease);

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
        ScaleTo(new Vector2(scale), seconds, ease);

    public Tween ResizeTo(Vector2 size, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.Size, _ => size, value => target.Size = value, seconds, ease);

    public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.Rotation, _ => degrees, value => target.Rotation = value, seconds, ease);

    public Tween RotateBy(float degrees, float seconds, Ease ease = Ease.Linear) =>
        Change(() => target.Rotation, from => from + degrees, value => target.Rotation = value, seconds, ease);

    public Tween FadeTo(float opacity, float seconds, Ease ease = Ease.Linear) =>
        Change(() => target.Opacity, _ => opacity, value => target.Opacity = value, seconds, ease);

    public Tween TintTo(Visual visual, Color color, float seconds, Ease ease = Ease.Linear)
    {
        Color from = default;
        return Append(seconds, ease, () => from = visual.Color, t => visual.Color = Color.Lerp(from, color, t));
    }

    /// <summary>Drives anything else.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Append(seconds, ease, null, t => apply(float.Lerp(from, to, t)));

    public Tween Wait(float seconds) => Append(seconds, Ease.Linear, null, null);

    public Tween Then(Action action) => Append(0, Ease.Linear, action, null);

    /// <summary>The next change begins together with the last, not after it.</summary>
    public Tween With()
    {
        joinsLast = true;
        return this;
    }

    /// <summary>
    /// The count includes the first round. With 0 or less the tween is not running, and the next
    /// Tweens.Advance drops it.
    /// </summary>
    public Tween Loop(int rounds = Forever)
    {
        roundsLeft = rounds;
        return this;
    }

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween RealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Leaves the target as it is now.</summary>
    public void Stop() => roundsLeft = 0;

    /// <summary>Jumps to the end of the current round, making the calls on the way, and stops.</summary>
    public void Finish()
    {
        Show(length);
        Stop();
    }

    internal void Advance()
    {
        // A held target stops the tween's time but leaves it running, so it keeps its place in the
        // list and resumes where it was.
        if (!IsRunning || target.IsHeld)
        {
            return;
        }

        // In the frame of its making the tween is shown at 0, since that frame's delta covers time
        // before it existed.
        if (Engine.Time.Frame != bornInFrame)
        {
            elapsed += isRealTime ? Engine.Time.RealDelta : Engine.Time.Delta;
        }

        Show(elapsed);
        if (elapsed >= length && IsRunning && --roundsLeft > 0)
        {
            // The overshoot is kept, so a loop does not drift: with a length of 2, 2.1 becomes
            // 0.1. A frame that spans several rounds still uses up only one. For a length of 0 the
            // remainder would be NaN, hence the test.
            elapsed = length > 0 ? elapsed % length : 0;
            steps.ForEach(static step => step.Rewind());
            Show(elapsed);
        }
    }

    private void Show(float time)
    {
        try
        {
            // A callback may stop the tween, destroy the target or append a step, so both
            // conditions are read anew for each step.
            for (var i = 0; i < steps.Count && IsRunning; i++)
            {
                steps[i].Show(time);
            }
        }
        catch (Exception error)
        {
            // Only this tween ends; the exception goes no further, so the loop in Tweens.Advance
            // reaches the others.
            Stop();
            HostLog.Error(error);
        }
    }

    private Tween Change(
        Func<Vector2> read, Func<Vector2, Vector2> aim, Action<Vector2> write, float seconds, Ease ease)
    {
        // Filled when the step begins, not when it is added, so it includes what earlier steps
        // did, and is read again in each round.
        Vector2 from = default;
        return Append(seconds, ease, () => from = read(), t => write(Vector2.Lerp(from, aim(from), t)));
    }

    private Tween Change(Func<float> read, Func<float, float> aim, Action<float> write, float seconds, Ease ease)
    {
        float from = 0;
        return Append(seconds, ease, () => from = read(), t => write(float.Lerp(from, aim(from), t)));
    }

    private Tween Append(float seconds, Ease ease, Action? begin, Action<float>? apply)
    {
        // After a move of 2 seconds, With and a fade of 1 second, the fade takes 0 to 1, the
        // length stays 2 and the next change starts at 2.
        var start = joinsLast && steps.Count > 0 ? steps[^1].Start : length;
        steps.Add(new Step(start, start + seconds, ease, begin, apply));
        length = Math.Max(length, start + seconds);
        joinsLast = false;
        return this;
    }

    private sealed class Step(float start, float end, Ease ease, Action? begin, Action<float>? apply)
    {
        private bool hasBegun;
        private bool hasEnded;

        public float Start => start;

        public void Rewind() => hasBegun = hasEnded = false;

        public void Show(float time)
        {
            if (hasEnded || time < start)
            {
                return;
            }

            // Both flags are set before the callbacks run, so an action that calls Finish on its
            // own tween is not started a second time.
            hasEnded = time >= end;
            if (!hasBegun)
            {
                hasBegun = true;
                begin?.Invoke();
            }

            // A finished step gets exactly 1, however far the frame overshot. A step of 0 seconds
            // has ended as soon as it begins, so it never reaches the division by zero.
            apply?.Invoke(hasEnded ? 1 : ease.Apply((time - start) / (end - start)));
        }
    }
}
