using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Effects;

/// <summary>
/// Sends coins, stars and crowns flying over the whole interface, between points of the screen. A flight's
/// <c>finish</c> is called 0.55 s after it takes off even if its screen has closed, or at once if the game quits
/// before that. With <c>playSound</c> false it is never called. What a flight pictures is paid before it starts, in the
/// same save as whatever earned it, since a process may be killed in flight.
/// </summary>
public sealed class ParticlesManager : MonoSingleton<ParticlesManager>
{
    /// <summary>When all are in flight, the oldest is taken over.</summary>
    public const int PoolSize = 50;

    private const int CanvasOrder = 1000;
    private const float SpriteSide = 72;
    private const int StraySteps = 3;

    private const int RewardPerCoin = 10;
    private const int ValuePerCaughtCoin = 3;

    private const float RewardScatter = 0.5f;
    private const float CaughtScatter = 1;
    private const float StarScatter = 0.01f;

    private readonly List<SpriteParticleAnim> pool = [];
    private readonly Landings landings = new();
    private readonly PaidFlights paidFlights;
    private int lastUsed = -1;

    public ParticlesManager() =>
        paidFlights = new PaidFlights(LaunchPaidCoins, () => UIRoot.UpdateResource(ResourceOption.Coin));

    /// <summary>Coins in the wallet that the currency bar leaves out until their flight lands.</summary>
    public int CoinsInFlight => paidFlights.Withheld;

    private static Vector2? CoinCounter => UIRoot.Instance is { CommonComponentExists: true } root
        ? root.ResourceBar.GetResourceItem(ResourceOption.Coin)?.Position
        : null;

    /// <summary>
    /// Pictures coins that have been paid: one for every ten of the value flies to the currency bar after a delay of
    /// scaled time, and the bar counts the coins paid as they land. Without a bar the flight is over at once.
    /// </summary>
    public void ShowAddCoinAnim(
        Vector2 startPosition, int diamondsValue, int paid, Action? finish = null, float delay = 0)
    {
        if (CoinCounter is null)
        {
            finish?.Invoke();
            return;
        }

        paidFlights.Add(Engine.Time.Now, delay, startPosition, diamondsValue, paid, finish);
    }

    /// <summary>One coin flies for every three of the value.</summary>
    public void ShowDiamondsAnim(Vector2 start, Vector2 end, int diamondsValue, Action? finish, bool playSound = true)
    {
        for (var i = 0; i < diamondsValue / ValuePerCaughtCoin; i++)
        {
            GetSpriteParticleAnim(SpriteType.Diamond).StartAnim2(start, end, CaughtScatter);
        }

        AwaitLanding(finish, playSound);
    }

    public void ShowStarsAnim(Vector2 start, Vector2 target, int starsValue, Action? finish, bool playSound = true)
    {
        Scatter(SpriteType.Star, starsValue, start, target, StarScatter);
        AwaitLanding(finish, playSound);
    }

    public void ShowCrownAnim(Vector2 start, Vector2 target, int starsValue, Action? finish, bool playSound = true)
    {
        Scatter(SpriteType.Crown, starsValue, start, target, StarScatter);
        AwaitLanding(finish, playSound);
    }

    public SpriteParticleAnim GetSpriteParticleAnim(SpriteType spriteType)
    {
        lastUsed = (lastUsed + 1) % pool.Count;
        pool[lastUsed].SetSprite(spriteType);
        return pool[lastUsed];
    }

    protected override void OnCreate()
    {
        Owner.Add(new Canvas(CanvasOrder));
        while (pool.Count < PoolSize)
        {
            pool.Add(Owner.AddChild(FlyingSprite()).Require<SpriteParticleAnim>());
        }

        base.OnCreate();
    }

    protected override void OnTick()
    {
        landings.FinishDue();
        paidFlights.Advance(Engine.Time.Now);
    }

    protected override void OnQuit() => FinishAll();

    protected override void OnDisable() => FinishAll();

    private static SceneObject FlyingSprite() => new SceneObject("FlyingSprite")
        .With(new SpriteParticleAnim { RandomRangePositionFactor = StraySteps })
        .With(
            Ui.Icon(Icons.Coin, SpriteSide, name: nameof(SpriteType.Diamond)),
            Ui.Icon(Icons.Star, SpriteSide, Palette.Gold, nameof(SpriteType.Star)),
            Ui.Icon(Icons.Crown, SpriteSide, Palette.Pink, nameof(SpriteType.Crown)));

    private void FinishAll()
    {
        landings.FinishAll();
        paidFlights.LandAll();
    }

    private void LaunchPaidCoins(Vector2 start, int value)
    {
        if (CoinCounter is { } counter)
        {
            Scatter(SpriteType.Diamond, value / RewardPerCoin, start, counter, RewardScatter);
        }
    }

    private void Scatter(SpriteType type, int count, Vector2 start, Vector2 end, float scatter)
    {
        for (var i = 0; i < count; i++)
        {
            GetSpriteParticleAnim(type).StartAnim(start, end, scatter);
        }
    }

    private void AwaitLanding(Action? finish, bool playSound)
    {
        if (playSound && finish is not null)
        {
            landings.Expect(finish);
        }
    }
}
