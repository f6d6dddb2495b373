using Quadrille.Driver.Running;
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Ads;

internal static class AdFixtures
{
    /// <summary>Group A sends rewarded requests to the native service, and group B to the mediation service.</summary>
    public static RunOptions InGroup(string group, AdSettings? ads = null) =>
        (RunOptions.ReturningPlayer with { Settings = new GameSettings { Ads = ads ?? new AdSettings() } })
        .Having(() => Engine.Prefs.SetString("ab_test_name", $"{Const.AppVersion}_{group}"));

    public static void AssertRunningWithSound()
    {
        Assert.Equal(1, Engine.Time.Scale);
        Assert.False(Engine.Mixer.IsPaused || Engine.Lifecycle.IsPaused);
    }

    /// <summary>Asks for a rewarded ad as a screen does, and keeps the answers.</summary>
    public sealed class Asker : IAdRewarded
    {
        public Asker() => GlobalFunc.ShowRewardAd(AdType.OpenChest, this);

        public List<bool> Answers { get; } = [];

        /// <summary>How often it heard that no video came.</summary>
        public int NotShown { get; private set; }

        public bool IsBroken { get; set; }

        public void OnAdNotShown(AdType type) => NotShown++;

        public void OnAdRewarded(bool rewarded, AdType type)
        {
            Answers.Add(rewarded);
            ObjectDisposedException.ThrowIf(IsBroken, this);
        }
    }
}
