namespace Quadrille.Game.Analytics;

public static class CoinEvents
{
    /// <param name="way">How the player came by the coins.</param>
    public static void Gained(string way, int coins) =>
        AnalyticDataHelper.Track(EventName.gain_coin, new() { ["way"] = way, ["value"] = coins });
}
