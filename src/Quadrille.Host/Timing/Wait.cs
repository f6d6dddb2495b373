namespace Quadrille.Host.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(WaitKind kind, double due = 0, Func<bool>? condition = null, IEnumerable<Wait>? steps = null)
    {
        Kind = kind;
        Steps = steps;
        this.due = due;
        this.condition = condition;
    }

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        ScaledTime,
        RealTime,
        Condition,
        Steps,
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal IEnumerable<Wait>? Steps { get; }

    internal bool IsOver => Kind switch
    {
        WaitKind.ScaledTime => Engine.Time.Now >= due,
        WaitKind.RealTime => Engine.Time.RealNow >= due,
        WaitKind.Condition => condition!(),
        _ => true,
    };

    public static Wait Seconds(double seconds) => new(WaitKind.ScaledTime, Engine.Time.Now + seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, Engine.Time.RealNow + seconds);

    /// <summary>Asks once a frame. A condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, steps: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
