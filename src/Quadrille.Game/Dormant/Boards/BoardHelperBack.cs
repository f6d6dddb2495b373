/*
 * Keeps one board of a scene current and shows or hides boards through the actions they
 * registered. Open puts the board being left on a stack, and Back takes the latest one off again.
 * Both end in SwitchTo, which hides the old board before it shows the new one.
 */
using Quadrille.Game.Sound;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Boards;

/// <summary>Switches between the boards of a scene, and remembers the way back.</summary>
public sealed class BoardHelperBack : Component
{
    private readonly Dictionary<WndName, (Action Show, Action Hide)> boards = [];
    private readonly Stack<WndName> previous = new();

    public WndName CurrentBoard { get; private set; }

    public bool BlockBackButton { get; set; }

    public void Register(WndName board, Action show, Action hide) => boards[board] = (show, hide);

    public void Open(WndName board)
    {
        // Reopening the current board would otherwise put a step from the board to itself on the
        // way back.
        if (board != CurrentBoard)
        {
            previous.Push(CurrentBoard);
            SwitchTo(board);
        }
    }

    public void Back()
    {
        if (previous.TryPop(out var board))
        {
            SwitchTo(board);
        }
    }

    protected override void OnTick()
    {
        if (Engine.Input.WasPressed(Key.Escape) && !BlockBackButton && CurrentBoard == WndName.Level)
        {
            SoundManager.Click();
        }
    }

    private void SwitchTo(WndName board)
    {
        // A board that never registered yields a pair of nulls, so switching to or from it is
        // harmless and only the name changes.
        boards.GetValueOrDefault(CurrentBoard).Hide?.Invoke();
        CurrentBoard = board;
        boards.GetValueOrDefault(board).Show?.Invoke();
    }
}
