namespace Quadrille.Game.Dormant.Effects;

/// <summary>From back to front.</summary>
public enum ESortingLayer
{
    Default,
    SubWindow,
    Popup,
    MessageBox,
    Common,
    Guide,
}
