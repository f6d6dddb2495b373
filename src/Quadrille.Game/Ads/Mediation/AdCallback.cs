namespace Quadrille.Game.Ads.Mediation;

/// <summary>What the mediation service reports about a unit.</summary>
public enum AdCallback
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}
