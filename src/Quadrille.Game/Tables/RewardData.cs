using Quadrille.Game.Player;

namespace Quadrille.Game.Tables;

/// <summary>One step of the star track.</summary>
public sealed class RewardData : ITableItem
{
    public int ID { get; init; }

    public int Type { get; init; }

    /// <summary>The coins that the step gives.</summary>
    public int Num { get; init; }

    /// <summary>The stars that the step needs in all.</summary>
    public int NeedNum { get; init; }

    /// <summary>1 once the player has claimed the step.</summary>
    [PlayerState]
    public int Rewarded
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.starRewardedState, ID);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.starRewardedState, ID, value);
    }

    public int Key() => ID;
}
