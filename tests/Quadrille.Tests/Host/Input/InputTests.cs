/*
 * Puts key presses into the engine's input queue, steps the host and compares the touches of each
 * frame as text. The keys act as fingers: D is 0, F is 1 and K is 3. A last test casts points
 * against box colliders.
 */
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Host.Input;

public sealed class InputTests
{
    private static InputQueue Queue => Engine.Input.Queue;

    [IsolatedFact]
    public void Taps_inside_one_frame_all_arrive_as_began_then_ended()
    {
        using var host = new TestHost();
        foreach (var key in new[] { Key.D, Key.K, Key.D })
        {
            Queue.PressKey(key);
            Queue.ReleaseKey(key);
        }

        // Nothing is stepped until ToList runs through this below, and a second pass would step
        // the host five frames more.
        var frames = Enumerable.Range(0, 5).Select(_ => NextTouches(host));

        // Press and release take a frame each, though they came together. The second tap of D
        // waits until the first has ended, while K goes alongside.
        Assert.Equal(["0 Began, 3 Began", "0 Ended, 3 Ended", "0 Began", "0 Ended", ""], frames.ToList());
    }

    [IsolatedFact]
    public void A_finger_held_when_the_focus_goes_is_cancelled_and_a_typed_letter_is_no_finger()
    {
        using var host = new TestHost();
        Queue.PressKey(Key.F);
        host.Step();
        Engine.Lifecycle.IsInBackground = true;
        host.Step();

        // Let go of while away, so that nothing presses it again on the return.
        Queue.ReleaseKey(Key.F);
        Engine.Lifecycle.IsInBackground = false;

        Assert.Equal("1 Ended", NextTouches(host));
        // The touch ends like any other, so this flag alone tells a cancelled touch from a finger
        // lifted.
        Assert.True(Engine.Input.Touches[0].IsCancelled);

        // While typing, the same key that made a touch above must make none.
        Engine.Input.BeginTyping(Display.Screen);
        Queue.PressKey(Key.F);
        Assert.Equal("", NextTouches(host));
    }

    [IsolatedFact]
    public void A_ray_takes_the_nearest_centre_on_its_layers()
    {
        using var host = new TestHost();
        BoxCollider Box(float y, int layer) => Engine.Scenes.Keep(new SceneObject("box") { Layer = layer }.At(0, y))
            .Add(new BoxCollider { Box = Rect.Around(Vector2.Zero, new Vector2(200)) });
        // The boxes are 200 wide and overlap. The third is centred nearest to both points, but its
        // layer is not asked for.
        var (low, high, _) = (Box(0, layer: 1), Box(100, layer: 1), Box(40, layer: 2));

        // Both boxes hold this point; the low centre is 40 away and the high one 60. At y 60 it is
        // the other way round.
        Assert.Same(low, Engine.Colliders.Cast(new Vector2(0, 40), Layers.Mask(1)));
        Assert.Same(high, Engine.Colliders.Cast(new Vector2(0, 60), Layers.Mask(1)));
        // The boxes reach 100 to each side, so x 101 misses all three, whatever their layer.
        Assert.Null(Engine.Colliders.Cast(new Vector2(101, 40)));
    }

    private static string NextTouches(TestHost host)
    {
        host.Step();
        // Touches are listed in the engine's order, and a frame without any gives an empty string.
        return string.Join(", ", Engine.Input.Touches.ToArray().Select(touch => $"{touch.Id} {touch.Phase}"));
    }
}
