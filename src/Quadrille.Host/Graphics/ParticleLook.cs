namespace Quadrille.Host.Graphics;

/// <summary>How the particles of an emitter are born, move and fade. Angles are degrees, anticlockwise.</summary>
public sealed record ParticleLook(Sprite Sprite)
{
    public const float Up = 90;
    public const float Down = -90;

    /// <summary>The most that live at once. While so many do, no more are born.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>How many are born in a burst.</summary>
    public int BurstCount { get; init; }

    /// <summary>How many are born a second while the emitter is emitting.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Interval Seconds { get; init; } = new(0.4f, 0.7f);

    public Interval Speed { get; init; }

    public float Direction { get; init; } = Up;

    /// <summary>The width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly they slow down: at 1 they lose about two thirds of their speed each second.</summary>
    public float Drag { get; init; }

    /// <summary>Of the sprite's own size, at birth.</summary>
    public Interval Scale { get; init; } = new(1, 1);

    /// <summary>The share of its scale that a particle has at its end.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The fastest turn a second, either way. Without any, particles stay upright.</summary>
    public float Spin { get; init; }

    public ColorRange StartColor { get; init; } = new(Color.White, Color.White);

    /// <summary>Each particle is tinted by one of these as well.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool IsAdditive { get; init; }
}
