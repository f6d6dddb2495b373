namespace Quadrille.Game.Screens.Rewards;

public enum RewardState
{
    /// <summary>Not reached yet.</summary>
    None = 0,
    Claimable = 1,
    Given = 2,
}
