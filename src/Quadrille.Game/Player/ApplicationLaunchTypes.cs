namespace Quadrille.Game.Player;

/// <summary>How this run relates to the last one. The numbers are sent to analytics.</summary>
public enum ApplicationLaunchTypes
{
    NotDetermined = 0,
    FirstLaunch = 1,
    FirstLaunchAfterUpdate = 2,
    NormalLaunch = 3,
}
