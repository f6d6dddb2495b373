namespace Quadrille.Host.Graphics;

/// <summary>
/// Particles in bursts or in a stream, from a fixed pool. They live in the object's own space on scaled time, and are
/// gone when the object is deactivated.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    private readonly ParticleLook look;
    private readonly Particle[] particles;

    // How much is drawn from here depends on the frame rate, which must not disturb the game's own chance.
    private readonly Random random = new(Engine.Random.Next());
    private float owed;

    public ParticleEmitter(ParticleLook look)
    {
        this.look = look;
        particles = new Particle[look.Capacity];
        (Rate, StartColor, IsAdditive) = (look.Rate, look.StartColor, look.IsAdditive);
    }

    /// <summary>Whether the stream runs. Those already born live on without it.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Births a second in the stream.</summary>
    public float Rate { get; set; }

    /// <summary>For those born from now on.</summary>
    public ColorRange StartColor { get; set; }

    /// <summary>Where the next are born. Moving this, unlike moving the object, leaves the others behind.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>A limit on those alive at once, below the look's capacity.</summary>
    public int MaxParticles { get; set; } = int.MaxValue;

    public int LiveCount { get; private set; }

    public void Burst() => Emit(look.BurstCount, Origin);

    /// <summary>A burst at a point of the object's space.</summary>
    public void Burst(Vector2 at) => Emit(look.BurstCount, at);

    public void Clear() => LiveCount = 0;

    protected override void OnDisable() => Clear();

    protected override void OnTick()
    {
        var seconds = Engine.Time.Delta;
        Advance(seconds);
        if (IsEmitting)
        {
            owed += Rate * seconds;
            Emit((int)owed, Origin);
            owed %= 1;
        }
    }

    protected internal override void Draw(QuadBatch batch, Rect rect)
    {
        var toPixels = batch.Transform;
        foreach (ref readonly var particle in particles.AsSpan(0, LiveCount))
        {
            var age = particle.Age / particle.Lifetime;
            var size = look.Sprite.Size * particle.Scale * float.Lerp(1, look.EndScale, age);
            var color = particle.Color * Color;
            var placed = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            placed.Translation = particle.Position;
            batch.Transform = placed * toPixels;
            batch.Add(look.Sprite, Rect.Around(Vector2.Zero, size), color.WithAlpha(color.A * OpacityAt(age)));
        }
    }

    private float OpacityAt(float age) =>
        age < look.FadeIn ? age / look.FadeIn
        : 1 - age < look.FadeOut ? (1 - age) / look.FadeOut
        : 1;

    private void Advance(float seconds)
    {
        var keptSpeed = MathF.Exp(-look.Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in particles.AsSpan(0, LiveCount))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + look.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
            {
                particles[survivors++] = particle;
            }
        }

        LiveCount = survivors;
    }

    private void Emit(int count, Vector2 at)
    {
        for (; count > 0 && LiveCount < Math.Min(particles.Length, MaxParticles); count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(look.Direction + Within(look.Spread)));
            particles[LiveCount++] = new Particle
            {
                Position = at + new Vector2(Within(look.Area.X), Within(look.Area.Y)),
                Velocity = new Vector2(cos, sin) * look.Speed.Pick(random),
                Lifetime = look.Seconds.Pick(random),
                Scale = look.Scale.Pick(random),
                Angle = look.Spin == 0 ? 0 : Within(360),
                Spin = Within(2 * look.Spin),
                Color = StartColor.Pick(random) * look.Palette[random.Next(look.Palette.Count)],
            };
        }
    }

    private float Within(float width) => (random.NextSingle() - 0.5f) * width;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Angle;
        public float Spin;
    }
}
