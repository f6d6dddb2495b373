using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Effects;

/// <summary>
/// A sprite that pops up with a tilt, glides to a goal and shrinks away, in real time. Its object has one child for
/// each <see cref="SpriteType"/>, and is active only in flight.
/// </summary>
public sealed class SpriteParticleAnim : Component
{
    /// <summary>The length in which waypoints and the scatter at the goal are measured.</summary>
    private const float Step = 60;

    private const float PopScale = 1.5f;
    private const float MaxTilt = 20;
    private const float MaxVeer = 45;

    /// <summary>The glide slows down towards this progress, and so is still moving when it is complete.</summary>
    private const float GlideAim = 1.5f;

    /// <summary>How quickly the sprite follows its course, which rounds the course's corners.</summary>
    private const float FollowRate = 10;

    private static readonly Vector2 GoalScatter = new(0.5f, 0.25f);

    private Phase phase;
    private Vector2 start;
    private Vector2 waypoint;
    private Vector2 goal;
    private Vector2 course;
    private Vector2 fullScale;
    private float currentSpeed;
    private float progress;
    private float tilt;

    private enum Phase
    {
        ScaleUp,
        Move,
        ScaleDown,
    }

    /// <summary>Phases a second.</summary>
    public float Speed { get; set; } = 2;

    public float RandomRangeSpeedFactor { get; set; } = 0.6f;

    /// <summary>How many steps a flight may stray, at a scatter of one.</summary>
    public int RandomRangePositionFactor { get; set; } = 1;

    public void SetSprite(SpriteType type)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Active = i == (int)type;
        }
    }

    /// <summary>A flight that first hops to somewhere around its start.</summary>
    public void StartAnim(Vector2 startPos, Vector2 endPos, float scatter)
    {
        var range = RandomRangePositionFactor;
        var hop = new Vector2(Engine.Random.Next(-range, range), Engine.Random.Next(-range, range));
        Launch(startPos, hop, endPos, scatter);
    }

    /// <summary>A flight that first hops roughly towards its goal.</summary>
    public void StartAnim2(Vector2 startPos, Vector2 endPos, float scatter)
    {
        var way = endPos - startPos;
        var heading = way.LengthSquared() > 0 ? Vector2.Normalize(way) : Vector2.Zero;
        var veer = Matrix3x2.CreateRotation(float.DegreesToRadians(Within(MaxVeer)));
        Launch(startPos, Vector2.Transform(heading, veer), endPos, scatter);
    }

    public void Hide() => Owner.Active = false;

    protected override void OnCreate()
    {
        fullScale = Owner.Scale;
        Hide();
    }

    protected override void OnTick()
    {
        var seconds = Engine.Time.RealDelta;
        var advance = seconds * currentSpeed;
        progress += phase == Phase.Move ? (GlideAim - progress) * Math.Min(advance, 1) : advance;
        Pose(Math.Min(progress, 1));
        if (progress >= 1)
        {
            EndPhase();
        }

        Owner.Position = Vector2.Lerp(Owner.Position, course, Math.Min(seconds * FollowRate, 1));
    }

    private static float Within(float reach) => new Interval(-reach, reach).Pick(Engine.Random);

    private void Launch(Vector2 from, Vector2 hop, Vector2 to, float scatter)
    {
        var miss = new Vector2(Within(GoalScatter.X), Within(GoalScatter.Y)) * RandomRangePositionFactor;
        (start, waypoint, goal) = (from, from + hop * scatter * Step, to + miss * scatter * Step);
        (phase, progress, course) = (Phase.ScaleUp, 0, from);
        currentSpeed = Speed + Within(RandomRangeSpeedFactor);
        tilt = Within(MaxTilt);
        (Owner.Position, Owner.Scale, Owner.Rotation) = (from, Vector2.Zero, 0);
        Owner.Active = true;
    }

    private void Pose(float share)
    {
        switch (phase)
        {
            case Phase.ScaleUp:
                course = Vector2.Lerp(start, waypoint, share);
                Owner.Scale = fullScale * PopScale * share;
                Owner.Rotation = float.Lerp(Owner.Rotation, tilt, share);
                break;
            case Phase.Move:
                course = Vector2.Lerp(waypoint, goal, share);
                break;
            case Phase.ScaleDown:
                Owner.Scale = fullScale * PopScale * (1 - share);
                Owner.Rotation = tilt * (1 - share);
                break;
        }
    }

    private void EndPhase()
    {
        progress = 0;
        switch (phase)
        {
            case Phase.ScaleUp:
                (phase, Owner.Scale) = (Phase.Move, fullScale);
                break;
            case Phase.Move:
                (phase, currentSpeed) = (Phase.ScaleDown, currentSpeed * 2);
                break;
            case Phase.ScaleDown:
                Hide();
                break;
        }
    }
}
