/*
 * Steps the engine through frames of chosen length and checks what depends on time: smoothed frame
 * times, routines, tweens, animators and the memory that a quiet frame takes. Each test starts a
 * TestHost, sets up objects, moves the clock with Step, Run or RunUntil, and then reads the
 * outcome. Engine is reached through statics, so the tests run isolated, and the allocation test
 * has a process to itself.
 */
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Host.Timing;

namespace Quadrille.Tests.Host.Timing;

public sealed class TimeTests
{
    [IsolatedFact]
    public void Smoothed_frames_lose_no_time_over_three_minutes_of_jitter_and_hitches()
    {
        using var host = new TestHost();
        var random = new Random(7);
        double sum = 0, rawJitter = 0, smoothJitter = 0;

        for (var frame = 1; host.Platform.Now < 180; frame++)
        {
            // Every 700th frame takes half a second, and the others stray by up to a millisecond.
            // Hitches are left out of both jitter sums, which they would swamp.
            var isHitch = frame % 700 == 0;
            host.Step(isHitch ? 0.5 : TestHost.FrameSeconds + (random.NextDouble() - 0.5) * 0.002);
            sum += Engine.Time.SmoothDelta;
            rawJitter += isHitch ? 0 : Math.Abs(Engine.Time.Delta - TestHost.FrameSeconds);
            smoothJitter += isHitch ? 0 : Math.Abs(Engine.Time.SmoothDelta - TestHost.FrameSeconds);
            // Checked in every frame, so a hitch must show in SmoothDelta at once; spread over
            // later frames, it would leave the sum far behind the clock.
            Assert.InRange(host.Platform.Now - sum, -0.002, 0.002);
        }

        // Passing the raw delta through would also keep the sum right, so the smoothing must take
        // away at least 30% of the jitter.
        Assert.True(smoothJitter < rawJitter * 0.7, $"Jitter went from {rawJitter} only to {smoothJitter}.");
    }

    [IsolatedFact]
    public void A_routine_waits_on_the_clock_it_names_and_ends_with_its_object()
    {
        using var host = new TestHost();
        var owner = host.Add(new Clip());
        var steps = new List<string>();
        IEnumerable<Wait> Inner()
        {
            yield return Wait.RealSeconds(1);
            steps.Add("real");
        }

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.Seconds(1);
            steps.Add("scaled");
            yield return Wait.NextFrame;
            steps.Add("too late");
        }

        Engine.Time.Scale = 0;
        owner.StartRoutine(Outer());
        // At scale 0 the inner wait still ends, as it counts real seconds, but the scaled second
        // after it makes no progress, so five seconds bring only "real".
        host.Run(5);
        Assert.Equal(["real"], steps);

        Engine.Time.Scale = 1;
        // Stops while the routine waits for the next frame. Switching the object off and on with
        // no frame between must end the routine; if it were only paused, "too late" would follow
        // within the second.
        host.RunUntil(() => steps.Count == 2);
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        host.Run(1);
        Assert.Equal(["real", "scaled"], steps);
    }

    [IsolatedFact]
    public void A_tween_does_every_step_in_order_even_across_a_hitch_and_dies_with_its_target()
    {
        using var host = new TestHost();
        var line = host.Screen.AddChild(new SceneObject("line"));
        var calls = 0;
        // With runs the fade beside the first move. After 0.5 s the move is half done, at 25, and
        // the two-second fade a quarter done, at 0.75.
        line.Animate().MoveBy(new Vector2(0, 50), 1, Ease.Linear).With().FadeTo(0, 2)
            .MoveBy(new Vector2(10, 0), 1).Then(() => calls++).Wait(5).Then(() => calls++);

        host.Step(0.5);
        Assert.Equal((new Vector2(0, 25), 0.75f), (line.Position, line.Opacity));

        // One long frame passes the ends of both moves, the fade and the first callback, yet stops
        // within the five-second wait, so calls is 1.
        host.Step(3);
        Assert.Equal((new Vector2(10, 50), 0f, 1), (line.Position, line.Opacity, calls));

        line.Destroy();
        host.Run(10);
        Assert.Equal(1, calls);
    }

    [IsolatedFact]
    public void An_animator_follows_its_triggers_and_flags_and_raises_its_events()
    {
        using var host = new TestHost();
        var animator = new Animator { FirstState = "idle" };
        var events = new List<string>();
        animator.Raised += events.Add;
        animator.State("idle", tween => tween.Wait(1).Loop())
            .State("jump", tween => tween.Wait(0.5f).Then(() => animator.Raise("landed")), next: "idle")
            .State("lit", tween => tween.FadeTo(0.5f, 0.1f))
            .OnTrigger("hit", "jump").OnFlag("held", whenSet: "lit", whenCleared: "idle");
        host.Add(animator).SetTrigger("hit");

        // The jump lasts half a second and then goes on to idle by itself, so a full second shows
        // both the event and the return.
        host.Run(1);
        Assert.Equal(("idle", "landed"), (animator.CurrentState, Assert.Single(events)));

        animator.SetFlag("held", true);
        host.Run(1);
        Assert.Equal(0.5f, animator.Owner.Opacity);
    }

    [OwnProcessFact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        using var host = new TestHost();
        var card = host.Screen.AddChild(new SceneObject("card").Sized(400, 200)
            .With(new Shape(Color.White, 36), new Clip(), new Button(), Stack.Row())
            .With(new SceneObject("star").Sized(96).With(new Image("ui/star")))
            .With(new SceneObject("text").With(new Label("Play"))));
        card.Animate().RotateBy(360, 1).Loop();
        Engine.Timers.After(1000, () => { });
        Engine.Input.Queue.MousePosition = Display.Screen.Centre;
        // Runs first so that work done only once, such as first-time setup, is over before the
        // count starts.
        host.Run(3);

        // This counter only grows and covers this thread alone, so a garbage collection cannot
        // hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
