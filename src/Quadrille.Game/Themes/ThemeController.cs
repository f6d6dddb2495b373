using Quadrille.Game.Core;
using Quadrille.Host.Messages;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes;

/// <summary>The root of a theme: it says how the tiles look, and lets the scenery answer the play.</summary>
public abstract class ThemeController : Component
{
    public required TileSkin Skin { get; init; }

    /// <summary>A star was won. The data is the new star count.</summary>
    protected virtual void OnChangeAction(Message message) { }

    /// <summary>The song passed a colour marker.</summary>
    protected virtual void OnColorAction(Message message) { }

    /// <summary>A tile was scored. The data is its precision.</summary>
    protected virtual void OnNoteTouch(Message message) { }

    protected virtual void Init() { }

    protected virtual void UnInit() { }

    protected sealed override void OnCreate() => Init();

    protected sealed override void OnDestroy() => UnInit();

    protected sealed override void OnEnable()
    {
        GlobalFunc.AddListener(GameMessageType.GAME_COLOR_CHANGE, OnColorAction);
        GlobalFunc.AddListener(GameMessageType.GAME_WIN_STAR, OnChangeAction);
        GlobalFunc.AddListener(GameMessageType.GAME_TOUCH, OnNoteTouch);
    }

    protected sealed override void OnDisable()
    {
        GlobalFunc.RemoveListener(GameMessageType.GAME_COLOR_CHANGE, OnColorAction);
        GlobalFunc.RemoveListener(GameMessageType.GAME_WIN_STAR, OnChangeAction);
        GlobalFunc.RemoveListener(GameMessageType.GAME_TOUCH, OnNoteTouch);
    }
}
