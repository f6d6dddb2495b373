using Quadrille.Host;
using Quadrille.Host.Input;

namespace Quadrille.Tests.Support;

/// <summary>What a player does with the mouse or a finger. Each runs the frames in which it happens.</summary>
internal static class Pointing
{
    private static InputQueue Queue => Engine.Input.Queue;

    public static void Press(this TestHost host, Vector2 point, int finger = Touch.MouseId)
    {
        Queue.Press(finger, point);
        host.Step();
    }

    public static void Lift(this TestHost host, Vector2 point, int finger = Touch.MouseId)
    {
        Queue.Release(finger, point);
        host.Step();
    }

    public static void Tap(this TestHost host, Vector2 point)
    {
        host.Press(point);
        host.Lift(point);
    }

    public static void Hover(this TestHost host, Vector2? point)
    {
        Queue.MousePosition = point;
        host.Step();
    }

    /// <summary>Turns the wheel, and waits for what it moves to come to rest.</summary>
    public static void Wheel(this TestHost host, Vector2 point, float notches)
    {
        Queue.MousePosition = point;
        Queue.Scroll(notches);
        host.Run(0.5);
    }

    /// <summary>Presses and moves in ten frames, and stays down.</summary>
    public static void Pull(this TestHost host, Vector2 from, Vector2 way)
    {
        host.Press(from);
        for (var step = 1; step <= 10; step++)
        {
            Queue.Move(Touch.MouseId, from + way * step / 10);
            host.Step();
        }
    }

    /// <summary>Lets go while still moving.</summary>
    public static void Flick(this TestHost host, Vector2 from, Vector2 way)
    {
        host.Pull(from, way);
        host.Lift(from + way);
    }

    /// <summary>Comes to rest before letting go.</summary>
    public static void Drag(this TestHost host, Vector2 from, Vector2 way)
    {
        host.Pull(from, way);
        host.Run(0.5);
        host.Lift(from + way);
    }
}
