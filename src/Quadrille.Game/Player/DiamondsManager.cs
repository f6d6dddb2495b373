using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Windows;
using Quadrille.Host;

namespace Quadrille.Game.Player;

/// <summary>The wallet. Every change of a balance reaches the currency bar before the setter returns.</summary>
public sealed class DiamondsManager : Singleton<DiamondsManager>
{
    /// <summary>The coins that a free-coins ad gives.</summary>
    public const int AdRewardAmount = 100;

    private const string AdsWatchedKey = "usedDiamondsVideoAdsCounter";

    /// <summary>Raised with the new value of whichever balance changed.</summary>
    public event Action<int>? OnCrownValueUpdate;

    public int Coins
    {
        get => GameDataManager.GetInt(PrefsType.coins);
        set => Store(PrefsType.coins, value, ResourceOption.Coin);
    }

    // Saves hold stars under "crowns" and crowns under "crownNum", so the keys stay.
    public int Stars
    {
        get => GameDataManager.GetInt(PrefsType.crowns);
        set => Store(PrefsType.crowns, value, ResourceOption.Star);
    }

    public int Crowns
    {
        get => GameDataManager.GetInt(PrefsType.crownNum);
        set => Store(PrefsType.crownNum, value, ResourceOption.Crown);
    }

    public bool HasCoin(int diamonds) => Coins >= diamonds;

    /// <summary>Does not ask <see cref="HasCoin"/>: the balance may go below zero.</summary>
    public void CostCoin(int diamonds) => Coins = Sum(Coins, -(long)diamonds);

    public void AddCoin(int num) => Coins = Sum(Coins, num);

    public void AddStars(int num) => Stars = Sum(Stars, num);

    public void AddCrowns(int num) => Crowns = Sum(Crowns, num);

    public void AddCoinForVideo(int diamonds) => AddCoin(diamonds);

    /// <summary>Pays for a watched free-coins ad, and counts it in the same save.</summary>
    public void AddCoinForVideo(AdType type)
    {
        GameLog.Debug("[DiamondsManager] Coins for {0}", type);
        Engine.Prefs.Together(() =>
        {
            Engine.Prefs.SetInt(AdsWatchedKey, Sum(Engine.Prefs.GetInt(AdsWatchedKey), 1));
            AddCoin(AdRewardAmount);
        });
    }

    // A balance stops at the ends of its range, so a rich player never wakes up in debt.
    private static int Sum(long balance, long change) => int.CreateSaturating(balance + change);

    private void Store(PrefsType key, int balance, ResourceOption resource)
    {
        GameDataManager.SetInt(key, balance);
        OnCrownValueUpdate?.Invoke(balance);
        UIRoot.UpdateResource(resource);
    }
}
