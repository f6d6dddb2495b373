namespace Quadrille.Game.Core;

/// <summary>What identifies the game at the ad services, and the switches of the local ones.</summary>
public sealed record AdSettings
{
    public string AppKey { get; init; } = "";

    public string RewardedUnit { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";

    public string BannerUnit { get; init; } = "";

    public string OpenAdUnit { get; init; } = "";

    /// <summary>Never shows the banner.</summary>
    public bool NoBanner { get; init; }

    /// <summary>What the local services report for each impression, in US dollars.</summary>
    public double Revenue { get; init; }

    public AdServiceMode Mediation { get; init; }

    public AdServiceMode Native { get; init; }
}
