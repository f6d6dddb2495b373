/*
 * Checks the reward sprites that fly across the screen and the callback that reports their
 * landing. Sprites and callback run on separate clocks: the callback comes after a fixed stretch
 * of game time, whatever the sprites do. Tests that need coins to fly call OpenInterface first,
 * since the resource bar is their target. The host keeps its preferences in a temporary folder, so
 * saved coins can be read back after the loop has ended.
 */
using Quadrille.Game.Effects;
using Quadrille.Game.Player;
using Quadrille.Game.Startup;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Game.Effects;

public sealed class ParticlesManagerTests : IDisposable
{
    private static readonly Vector2 Start = new(300, 500);

    private readonly TempFolder data = new();
    private readonly TestHost host;
    /// <summary>
    /// Counts callbacks, so a landing reported twice shows up as well as one that is missing.
    /// </summary>
    private int landings;

    public ParticlesManagerTests() => host = new TestHost(data.Path);

    private static ParticlesManager Particles => ParticlesManager.Instance;

    /// <summary>
    /// Searches the scene on each read, so a list kept in a variable still holds sprites that have
    /// since landed.
    /// </summary>
    private static List<SceneObject> Flying =>
        [.. Engine.Scenes.FindAll<SpriteParticleAnim>().Select(each => each.Owner)];

    /// <summary>
    /// The host goes first because ending its loop saves preferences into the folder.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// One coin per full ten: 9 gives none and 20 gives two, while 1000 gives as many as the pool
    /// holds. The callback comes even when no coin flies.
    /// </summary>
    [IsolatedTheory]
    [InlineData(9, 0)]
    [InlineData(20, 2)]
    [InlineData(1000, ParticlesManager.PoolSize)]
    public void ACoinFliesToTheBarForEveryTenAndTheCallerIsToldOnceAfterAFixedTime(int value, int coins)
    {
        OpenInterface();
        var counter = UIRoot.Instance.ResourceBar.GetResourceItem(ResourceOption.Coin)!.Position;

        Particles.ShowAddCoinAnim(Start, value, paid: 0, () => landings++);
        var flying = Flying;
        host.Run(0.5);
        // Together with the next check this places the landing between 0.5 and 0.6 seconds.
        Assert.Equal((coins, 0), (flying.Count, landings));
        host.Run(0.1);
        Assert.Equal(1, landings);
        host.Run(2);

        Assert.Equal(1, landings);
        Assert.Empty(Flying);
        Assert.All(flying, coin => Assert.InRange(Vector2.Distance(coin.WorldPosition, counter), 0, 120));
    }

    [IsolatedFact]
    public void WithoutABarTheCallerIsToldAtOnce()
    {
        // No interface has been opened, so there is no bar to fly to and the callback runs inside
        // the call.
        Particles.ShowAddCoinAnim(Start, 100, paid: 0, () => landings++);

        Assert.Equal((0, 1), (Flying.Count, landings));
    }

    [IsolatedFact]
    public void FrozenTimeLetsSpritesFlyButHoldsTheLanding()
    {
        Engine.Time.Scale = 0;
        Particles.ShowCrownAnim(Start, new Vector2(700, 1800), 1, () => landings++);
        Assert.Equal("Crown", Assert.Single(Assert.Single(Flying).Children, kind => kind.Active).Name);
        // Three seconds are enough for the sprite to finish, but the landing waits for game time,
        // which stands still until the scale is restored.
        host.Run(3);
        Assert.Equal((0, 0), (Flying.Count, landings));

        Engine.Time.Scale = 1;
        host.Run(0.6);
        Assert.Equal(1, landings);
    }

    [IsolatedFact]
    public void CoinsInFlightAreCreditedAndSavedWhenTheGameQuitsEvenIfAnotherLandingFails()
    {
        OpenInterface();
        var expected = DiamondsManager.Instance.Coins + 150;
        Particles.ShowAddCoinAnim(
            Start, 20, paid: 0, () => throw new InvalidOperationException("Its screen has gone."));
        Particles.ShowAddCoinAnim(Start, 150, paid: 0, () => DiamondsManager.Instance.AddCoin(150));
        // At 0.2 seconds neither flight has landed, so disposing the loop has to settle both, and
        // the exception from the first must not stop the second.
        host.Run(0.2);

        host.Loop.Dispose();

        // Opens the stored preferences anew, so the check covers what was written and not only
        // what was in memory.
        using var saved = new Preferences(data.Path);
        Assert.Equal(expected, saved.GetInt(nameof(PrefsType.coins)));
    }

    [OwnProcessFact]
    public void AFlightDuringASongAllocatesNothing()
    {
        // The delegate is made once, outside Fly, so that creating it is not counted as an
        // allocation of the flight.
        Action finish = () => landings++;
        void Fly()
        {
            Particles.ShowDiamondsAnim(Start, new Vector2(900, 1700), 3 * ParticlesManager.PoolSize, finish);
            host.Run(2);
        }

        // The first flight pays for one-time work such as compilation and filling the pool; only
        // the second is measured.
        Fly();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly();

        Assert.Equal((0, 2), (GC.GetAllocatedBytesForCurrentThread() - before, landings));
    }

    private void OpenInterface()
    {
        GameLayouts.Register();
        Engine.Scenes.Keep(UIRootLayout.Build());
        host.Step();
    }
}
