namespace Quadrille.Game.Windows;

/// <summary>The interface's layers, each with a canvas of its own.</summary>
public enum ECanvasLayer
{
    Main = 0,
    SubWindow = 1,
    Popup = 2,
    MessageBox = 3,

    /// <summary>The two bars and the loading overlay. It moves to just above the active screen.</summary>
    Common = 4,
    Guide = 5,
}
