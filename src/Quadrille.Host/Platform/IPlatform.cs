using Quadrille.Host.Graphics;

namespace Quadrille.Host.Platform;

/// <summary>What a frame loop stands on: a clock, a source of events and somewhere to draw.</summary>
public interface IPlatform
{
    /// <summary>Seconds on the one clock. Any thread may read it.</summary>
    double Now { get; }

    bool IsSteppedByHand { get; }

    TimeProvider Dates { get; }

    IDevice Device { get; }

    /// <summary>
    /// Hands what has happened to the engine's input, display and lifecycle. May sleep in the background.
    /// </summary>
    void PumpEvents();

    void Present(QuadBatch batch);
}
