using Quadrille.Host;

namespace Quadrille.Tests.Support;

internal static class Leaving
{
    /// <summary>Moves the date on, and runs a frame.</summary>
    public static void Skip(this TestHost host, TimeSpan time)
    {
        host.Platform.DateShift += time;
        host.Step(0);
    }

    /// <summary>The player goes to another window for a while, and comes back.</summary>
    public static void LeaveFor(this TestHost host, TimeSpan absence)
    {
        Engine.Lifecycle.IsInBackground = true;
        host.Step(0);
        host.Skip(absence);
        Engine.Lifecycle.IsInBackground = false;
        host.Step(0);
    }
}
