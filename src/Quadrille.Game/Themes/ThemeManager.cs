using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes;

/// <summary>Which theme is in use or picked, and the colour step that it is on. All of it outlives a song.</summary>
public sealed class ThemeManager : Component
{
    public const int DefaultThemeId = 1008;
    public const int NoSelection = -1;
    public const int ColorSteps = 3;

    /// <summary>Carries the new colour step.</summary>
    public static event Action<int>? ThemeColorChanged;

    public static ThemeManager? Instance =>
        field is { IsDestroyed: false } ? field : field = Engine.Scenes.Find<ThemeManager>();

    /// <summary>The colour step. Setting it tells nobody: it is for the theme that is about to be built.</summary>
    public static int UsedThemeColor { get; set; }

    public static int UsedThemeId
    {
        get => GameDataManager.GetInt(PrefsType.useThemeId, DefaultThemeId);
        set => GameDataManager.SetInt(PrefsType.useThemeId, value);
    }

    /// <summary>The theme that the theme page shows; the one in use until another is picked.</summary>
    public static int SelectedThemeId { get => OrUsedTheme(field); set; } = NoSelection;

    /// <summary>The theme that is tried for this song only; the one in use until another is picked.</summary>
    public static int SelectedSkinId { get => OrUsedTheme(field); set; } = NoSelection;

    public static void NextTheme()
    {
        UsedThemeColor = GetNextThemeColor(1);
        ChangeThemeColor(UsedThemeColor);
    }

    /// <summary>Announces a colour step without storing it.</summary>
    public static void ChangeThemeColor(int index) => ThemeColorChanged?.Invoke(index);

    public static int GetNextThemeColor(int step) => (step + UsedThemeColor) % ColorSteps;

    private static int OrUsedTheme(int id) => id > 0 ? id : UsedThemeId;
}
