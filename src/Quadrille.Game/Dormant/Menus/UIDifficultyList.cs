/*
 * Opens and folds a list by animating its owner's height between 0 and OpenHeight at a constant
 * width. OnCreate wires each choice to OnSelectionClick, which reports the index and then folds
 * the list.
 */
using Quadrille.Game.Widgets;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Menus;

/// <summary>A drop-down of choices, which folds up when one is taken.</summary>
public sealed class UIDifficultyList(IReadOnlyList<SceneObject> difficultyObjects) : Component
{
    private const float Width = 212;
    private const float OpenHeight = 153;
    private const float FoldSeconds = 0.2f;

    private Tween? fold;

    public event Action<int>? OnSelectionChanged;

    public bool ShowState { get; private set; }

    public void ShowItems() => Fold(open: true);

    public void HideItems() => Fold(open: false);

    public void OnSelectionClick(int index)
    {
        OnSelectionChanged?.Invoke(index);
        HideItems();
    }

    protected override void OnCreate()
    {
        foreach (var (index, choice) in difficultyObjects.Index())
        {
            // The index is both the object's name and the value reported, so the order of
            // difficultyObjects decides what listeners receive.
            choice.Named($"{index}").OnClick(() => OnSelectionClick(index));
        }

        HideItems();
    }

    private void Fold(bool open)
    {
        ShowState = open;
        // A fold still running would otherwise go on resizing the owner against the new one.
        fold?.Stop();
        fold = Owner.Animate().ResizeTo(new Vector2(Width, open ? OpenHeight : 0), FoldSeconds);
    }
}
