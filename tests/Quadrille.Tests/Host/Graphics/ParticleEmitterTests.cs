/*
 * Runs particle emitters on a headless host for set times, then checks how many particles live or
 * where one is drawn. The shared look gives particles a life of exactly one second, from which the
 * expected counts follow.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;

namespace Quadrille.Tests.Host.Graphics;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>
    /// Looked up at each use, because the engine's art is needed and the host has to exist first.
    /// </summary>
    private static ParticleLook Dot => new(Quadrille.Host.Engine.Art.Sprite("ui/white")) { Seconds = new(1, 1) };

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void BurstsFillThePoolNoFurtherAndDieInTheirTime()
    {
        var emitter = host.Add(new ParticleEmitter(Dot with { Capacity = 10, BurstCount = 6 }));

        emitter.Burst();
        host.Run(0.5);
        emitter.Burst();
        // Only four of the second burst's six find room beside the first six.
        Assert.Equal(10, emitter.LiveCount);

        host.Run(0.7);
        // After 1.2 s the first six are past their second of life, while the later four are 0.7 s
        // old.
        Assert.Equal(4, emitter.LiveCount);
        emitter.Owner.Active = false;
        Assert.Equal(0, emitter.LiveCount);
    }

    [IsolatedFact]
    public void AStreamKeepsItsRateThoughAFrameOwesLessThanOneParticle()
    {
        var emitter = host.Add(new ParticleEmitter(Dot with { Rate = 20 }));

        host.Run(3);
        // Twenty a second, each living one second, settle at about twenty.
        Assert.InRange(emitter.LiveCount, 19, 21);

        emitter.IsEmitting = false;
        host.Run(1.1);
        Assert.Equal(0, emitter.LiveCount);
    }

    [IsolatedFact]
    public void AParticleIsDrawnWhereItHasFlownInItsColour()
    {
        var red = Color.Hex(0xFF0000);
        // At speed 400 without spread, half a second carries the particle 200 straight up from
        // where it burst.
        var emitter = host.Add(new ParticleEmitter(
            Dot with { BurstCount = 1, Speed = new(400, 400), Spread = 0, Scale = new(10, 10), Palette = [red] }));

        emitter.Burst(new Vector2(100, 0));
        host.Run(0.5);

        var picture = Screenshot.Take();
        Assert.Equal(red, picture.ColorAt(Display.Screen.Centre + new Vector2(100, 200)));
        // Its starting place has to be empty again, which shows that it moved and was not merely
        // stretched.
        Assert.Equal(Color.Black, picture.ColorAt(Display.Screen.Centre + new Vector2(100, 0)));
    }
}
