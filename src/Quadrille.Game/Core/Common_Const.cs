namespace Quadrille.Game.Core;

/// <summary>The names of the interface's sounds.</summary>
public static class Common_Const
{
    public const string SoundUiCommonBack = "ui_common_back";
    public const string SoundUiCommonClick = "ui_common_click";
    public const string SoundUiCommonSelect = SoundUiCommonClick;
}
