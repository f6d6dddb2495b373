namespace Quadrille.Game.Windows;

/// <summary>A box over the active screen, which stays active and in view.</summary>
public abstract class Dialog<T> : Window<T>
    where T : Dialog<T>, new()
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;
}
