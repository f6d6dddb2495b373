/*
 * Builds small scene trees in a TestHost and checks what the engine does with them: callback
 * order, errors, pausing, layout, pooling and messages. The lifecycle tests hang a Witness on a
 * named object, and it notes its callbacks in the shared list `calls`, which the test then
 * compares with the expected order. They arrange the tree, step the host and assert, clearing the
 * list first where start-up callbacks would blur the result.
 */
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Host.Scenes;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [IsolatedFact]
    public void A_tree_lives_from_its_scenes_load_to_its_unload_unless_it_is_kept()
    {
        using var host = new TestHost();
        Engine.Scenes.Register("Level", () => Witnessed("parent").With(Witnessed("child"), new SceneObject("kept")));

        Engine.Scenes.Load("Level");
        host.Step();
        // Found by its path, parent name before child name, while the scene is still loaded.
        // Keeping it is what lets it outlast the unload below.
        var kept = Engine.Scenes.Keep(Engine.Scenes.Find("parent/kept")!);
        Engine.Scenes.Unload("Level");
        host.Step();

        // The child comes before its parent in every callback but destroy, where the parent goes
        // first. Only the step before the unload gives ticks, and the kept object carries no
        // witness, so it adds nothing here.
        Assert.Equal(
            "child create, parent create, child enable, parent enable, child start, parent start, child tick, "
            + "parent tick, child disable, parent disable, parent destroy, child destroy",
            string.Join(", ", calls));
        Assert.True(kept.IsActiveInScene);
    }

    [IsolatedFact]
    public void A_callback_that_throws_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var host = new TestHost();
        using var log = new LogRecorder();
        host.Add(new Thrower());
        host.Screen.AddChild(Witnessed("next"));

        host.Step();

        // The exception's own message doesn't name the method, so this text can only come from the
        // stack. The tick of "next" shows that the frame outlived the throw.
        Assert.Contains("Thrower.OnTick", Assert.Single(log.Errors));
        Assert.Contains("next tick", calls);
    }

    [IsolatedFact]
    public void In_the_background_nothing_ticks_and_no_time_passes()
    {
        using var host = new TestHost();
        host.Screen.AddChild(Witnessed("game"));
        host.Step();
        calls.Clear();

        Engine.Lifecycle.IsInBackground = true;
        host.Step();
        // Read after one step in the background. It is compared only after the return, when the
        // game has ticked again, so the time spent away must not be made up for later either.
        var before = Engine.Time.RealNow;
        host.Run(5);
        Engine.Lifecycle.IsInBackground = false;
        host.Step(2);
        host.Loop.Quit();

        Assert.Equal(before, Engine.Time.RealNow);
        // Focus goes before the pause begins and returns after it ends. Two steps after the return
        // give one tick, and quitting takes focus away and pauses before it says quit.
        Assert.Equal(
            "game focus False, game pause True, game pause False, game focus True, game tick, "
            + "game focus False, game pause True, game quit",
            string.Join(", ", calls));
    }

    [IsolatedFact]
    public void While_the_game_is_covered_only_the_overlay_runs()
    {
        using var host = new TestHost();
        host.Screen.AddChild(Witnessed("game"));
        Engine.Scenes.Overlay.Add(Witnessed("ad"));
        var cover = Engine.Lifecycle.Cover();
        // One frame under the cover gets the overlay's start-up callbacks out of the way before
        // the list is cleared.
        host.Step();
        var before = Engine.Time.Now;
        calls.Clear();

        host.Step();
        Assert.Equal(["ad tick"], calls);
        Assert.Equal(before, Engine.Time.Now);

        cover.Dispose();
        host.Step();
        Assert.Contains("game tick", calls);
    }

    [IsolatedFact]
    public void Anchors_place_and_stretch_and_a_move_to_another_parent_can_keep_the_place()
    {
        using var host = new TestHost();
        var panel = host.Screen.AddChild(new SceneObject("panel").Stretched(left: 40, top: 100, right: 60, bottom: 20));
        var corner = panel.AddChild(new SceneObject("corner").Sized(50, 30).At(Anchor.TopRight, inset: 10));
        var strip = panel.AddChild(new SceneObject("strip").Across(Anchor.Bottom, height: 80, y: 5, left: 10));

        // On a screen of 1080 by 1920 with y upwards, the panel is 1080 - 40 - 60 = 980 wide and
        // 1920 - 100 - 20 = 1800 high. Its top right is (1020, 1820), so the corner starts at 1020
        // - 10 - 50 = 960 and 1820 - 10 - 30 = 1780.
        Assert.Equal(new Rect(40, 20, 980, 1800), panel.WorldRect);
        Assert.Equal(new Rect(960, 1780, 50, 30), corner.WorldRect);
        Assert.Equal(new Rect(50, 25, 970, 80), strip.WorldRect);

        // Anchored to the strip's top right with the same inset, the corner would drop to y 25 +
        // 80 - 10 - 30 = 65, so an unchanged rectangle shows that the place was kept.
        corner.SetParent(strip, keepWorldPosition: true);
        Assert.Equal(new Rect(960, 1780, 50, 30), corner.WorldRect);
    }

    [IsolatedFact]
    public void A_pool_hands_out_what_came_back_and_never_the_same_object_twice()
    {
        using var host = new TestHost();
        var pool = new ObjectPool(() => new SceneObject("coin"), host.Screen);
        var first = pool.Take();

        ObjectPool.Recycle(first);
        // The second return of the same object must not put it in the pool twice, or both calls of
        // Take below would hand it out.
        ObjectPool.Recycle(first);

        Assert.False(first.Active);
        Assert.Same(first, pool.Take());
        Assert.NotSame(first, pool.Take());
    }

    [IsolatedFact]
    public void A_listener_counts_from_the_next_frame_and_hears_only_its_own_recipient()
    {
        using var host = new TestHost();
        Engine.Bus.AddListener("coins", message => calls.Add($"any {message.Data}"));
        Engine.Bus.AddListener("coins", message => calls.Add($"ui {message.Data}"), filter: "ui");

        // Nobody hears this one, since both listeners count only from the next frame. The later
        // messages are heard without another step, so Send itself delivers them, and "UI" matches
        // the filter "ui" whatever the case.
        Engine.Bus.Send("coins", 1);
        host.Step();
        Engine.Bus.Send("coins", 2, recipient: "UI");
        Engine.Bus.Send("coins", 3, recipient: "field");

        Assert.Equal(["any 2", "ui 2", "any 3"], calls);
    }

    /// <summary>
    /// Puts the object's name before each note, so that one list can hold the callbacks of several
    /// objects in order.
    /// </summary>
    private SceneObject Witnessed(string name) =>
        new SceneObject(name).With(new Witness(call => calls.Add($"{name} {call}")));

    private sealed class Thrower : Component
    {
        protected override void OnTick() => throw new InvalidOperationException();
    }

    private sealed class Witness(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnTick() => note("tick");

        protected override void OnFocus(bool hasFocus) => note($"focus {hasFocus}");

        protected override void OnPause(bool isPaused) => note($"pause {isPaused}");

        protected override void OnQuit() => note("quit");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
