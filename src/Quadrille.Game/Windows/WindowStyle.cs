namespace Quadrille.Game.Windows;

/// <summary>What a screen asks of the shared bars, the background and the camera.</summary>
[Flags]
public enum WindowStyle
{
    None = 0,

    /// <summary>The currency bar comes on top of the screen, and stays as visible as it was.</summary>
    KeepOriginal = 1,
    ShowResources = 2,
    Background = 4,

    /// <summary>Has no effect.</summary>
    Return = 8,

    /// <summary>Shows the tab bar.</summary>
    MainMenu = 16,

    /// <summary>The interface camera draws only the layer "GUI" while the screen is open.</summary>
    CullingMask = 32,
    HideResources = 64,

    /// <summary>One of the tab bar's pages.</summary>
    TabPage = ShowResources | Background | MainMenu,
}
