using Quadrille.Host.Animation;

namespace Quadrille.Host.Interface;

/// <summary>
/// How a scroll position follows a finger, coasts on, springs back from beyond its ends and glides to a goal.
/// </summary>
internal sealed class ScrollMotion
{
    /// <summary>Each is the time in which a speed or a distance falls to about a third.</summary>
    private const double FingerMemory = 0.05, CoastSeconds = 0.45, BrakeSeconds = 0.035, SpringSeconds = 0.09;

    private const double RestSpeed = 12;
    private const double RestDistance = 0.5;
    private const double MaxSpeed = 12_000;

    /// <summary>How far a finger can pull beyond an end.</summary>
    private const double MaxStretch = 360;

    /// <summary>The share of the finger's way that is followed just beyond an end.</summary>
    private const double Give = 0.5;

    private State state;
    private (double From, double To, float Seconds, Ease Ease, float Elapsed) glide;

    private enum State
    {
        Resting,
        Held,
        Coasting,
        Gliding,
    }

    /// <summary>A double, since a float is too coarse for smooth movement at the end of ten thousand rows.</summary>
    public double Position { get; private set; }

    /// <summary>The highest position at which it can rest. The lowest is zero.</summary>
    public double Range { get; private set; }

    public double Velocity { get; private set; }

    public bool IsResting => state == State.Resting;

    public bool IsHeld => state == State.Held;

    public bool IsGliding => state == State.Gliding;

    public double Goal => IsGliding ? glide.To : Position;

    private double Stretch => Position - Math.Clamp(Position, 0, Range);

    public void Limit(double range)
    {
        Range = range;
        if (state is State.Resting or State.Gliding)
        {
            Position -= Stretch;
        }
    }

    public void GoTo(double goal, float seconds, Ease ease)
    {
        Velocity = 0;
        glide = (Position, goal, seconds, ease, 0);
        (state, Position) = seconds > 0 ? (State.Gliding, Position) : (State.Resting, goal);
    }

    public void Pull(double way, float seconds)
    {
        state = State.Held;
        var free = way > 0 ? Math.Clamp(Range - Position, 0, way) : Math.Clamp(-Position, way, 0);
        Position += free;
        var slackLeft = Math.Max(0, MaxStretch - Math.Abs(Stretch));
        Position += Math.Sign(way) * slackLeft * (1 - Math.Exp(-Math.Abs(way - free) * Give / MaxStretch));
        if (seconds > 0)
        {
            var speed = Math.Clamp(way / seconds, -MaxSpeed, MaxSpeed);
            Velocity = double.Lerp(speed, Velocity, Math.Exp(-seconds / FingerMemory));
        }
    }

    public void Release()
    {
        if (IsHeld)
        {
            state = State.Coasting;
        }
    }

    /// <summary>Ends the coasting. From beyond an end it still springs back.</summary>
    public void Brake() => Velocity = 0;

    public void Advance(float seconds)
    {
        if (IsGliding)
        {
            glide.Elapsed += seconds;
            var share = glide.Elapsed / glide.Seconds;
            Position = double.Lerp(glide.From, Math.Clamp(glide.To, 0, Range), glide.Ease.Apply(share));
            state = share < 1 ? State.Gliding : State.Resting;
        }
        else if (state == State.Coasting)
        {
            Coast(seconds);
        }
    }

    private void Coast(float seconds)
    {
        var stretch = Stretch;
        var slowing = stretch == 0 ? CoastSeconds : BrakeSeconds;
        var kept = Math.Exp(-seconds / slowing);
        Position += Velocity * slowing * (1 - kept) - stretch * (1 - Math.Exp(-seconds / SpringSeconds));
        Position = Math.Clamp(Position, -MaxStretch, Range + MaxStretch);
        Velocity *= kept;
        if (Math.Abs(Velocity) < RestSpeed && Math.Abs(Stretch) < RestDistance)
        {
            GoTo(Position - Stretch, seconds: 0, Ease.Linear);
        }
    }
}
