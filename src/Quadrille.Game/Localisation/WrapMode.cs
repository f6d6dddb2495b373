/*
 * Lets LocalizationText switch its label's wrapping on; the default leaves the label's own
 * setting.
 */
namespace Quadrille.Game.Localisation;

public enum WrapMode
{
    WrapNotAllowed,
    WrapAllowed,
}
