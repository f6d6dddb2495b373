namespace Quadrille.Game.Dormant.Dialogs;

/// <summary>Which buttons a message box has.</summary>
public enum Style
{
    OK_CANCLE = 0,
    OK = 1,
    CANCLE = 2,
    NONE = 3,
}
