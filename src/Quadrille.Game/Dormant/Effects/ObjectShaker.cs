/*
 * Moves its object out and back in swings that die away after each touch message. OnTouch restarts
 * the age, and OnTick works out the position from it, always relative to the place held at start.
 */
using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Messages;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>Shakes its object whenever a tile is scored.</summary>
public sealed class ObjectShaker : Component
{
    private const float SwingsPerSecond = 10;

    /// <summary>How far a swing may turn, either way, from the straight way back.</summary>
    private const float Scatter = MathF.PI / 2;

    private readonly Random random = new(Engine.Random.Next());
    private Vector2 originalPosition;
    /// <summary>
    /// Starts beyond any duration, so the object rests until the first touch.
    /// </summary>
    private float age = float.MaxValue;
    private float direction;
    private int swing;

    public float ShakeDuration { get; init; } = 0.5f;

    public float ShakeStrength { get; init; } = 0.1f;

    protected override void OnStart()
    {
        originalPosition = Owner.Position;
        GlobalFunc.AddListener(GameMessageType.GAME_TOUCH, OnTouch);
    }

    protected override void OnTick()
    {
        if (age >= ShakeDuration)
        {
            return;
        }

        // Stopping exactly at the duration makes the last reach 0, which puts the object back in
        // its place.
        age = Math.Min(age + Engine.Time.Delta, ShakeDuration);
        var swings = age * SwingsPerSecond;
        if ((int)swings != swing)
        {
            swing = (int)swings;
            // Each new swing goes roughly opposite to the last, by half a turn give or take up to
            // a quarter.
            direction += MathF.PI + (2 * random.NextSingle() - 1) * Scatter;
        }

        // By default, an age of 0.25 gives 2.5 swings: the middle of a swing at half strength, so
        // a reach of 0.05.
        var reach = ShakeStrength * (1 - age / ShakeDuration) * MathF.Sin(MathF.PI * (swings - swing));
        Owner.Position = originalPosition + new Vector2(MathF.Cos(direction), MathF.Sin(direction)) * reach;
    }

    protected override void OnDestroy() => GlobalFunc.RemoveListener(GameMessageType.GAME_TOUCH, OnTouch);

    private void OnTouch(Message message) => (Owner.Position, age) = (originalPosition, 0);
}
