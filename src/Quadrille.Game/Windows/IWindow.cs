using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Windows;

/// <summary>A screen, as the window manager and other screens see it.</summary>
public interface IWindow
{
    /// <summary>The layout while the screen is open, shown or hidden.</summary>
    SceneObject? WndObject { get; }

    string PrefabName { get; }

    bool Visible { get; }

    /// <summary>False for popups and overlays, which open over the active screen without hiding it.</summary>
    bool CanBeActiveWindow { get; }

    bool CloseByClickBackground { get; }

    WindowStyle WinStyle { get; }

    ECanvasLayer CanvasLayer { get; }

    Canvas OwnCanvas { get; }

    void Open();

    void Close();

    void Show();

    void Hide();

    void Active();

    void Deactive();
}
