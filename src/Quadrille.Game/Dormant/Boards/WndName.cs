namespace Quadrille.Game.Dormant.Boards;

/// <summary>The boards, of which the first stands for none.</summary>
public enum WndName
{
    Level,
    Waiting,
}
