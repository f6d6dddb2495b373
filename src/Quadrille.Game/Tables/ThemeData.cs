using Quadrille.Game.Player;

namespace Quadrille.Game.Tables;

/// <summary>A look of the play field.</summary>
public sealed class ThemeData : ITableItem
{
    public int ID { get; init; }

    /// <summary>Both the name of the theme's layout and the text key of its title.</summary>
    public string Name { get; init; } = "";

    /// <summary>The sprite of the preview.</summary>
    public string ImageName { get; init; } = "";

    public int UnLockType { get; init; }

    public int UnlockNum { get; init; }

    /// <summary>The colour step with which the theme starts.</summary>
    public int ColorIndex { get; init; }

    /// <summary>Reads 1, which means usable, for every theme.</summary>
    [PlayerState]
    public int IsLocked
    {
        get => 1;
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.themeUnlocked, ID, value);
    }

    public int Key() => ID;
}
