namespace Quadrille.Game.Core;

/// <summary>The game's bus messages. A message travels under its member's name.</summary>
public enum GameMessageType
{
    GAME_LOAD = 0,
    GAME_START = 1,
    GAME_PAUSE = 2,
    GAME_RESUME = 3,
    GAME_RESUME_START = 4,
    GAME_RESTART = 5,
    GAME_NEXT = 6,

    /// <summary>Carries the text "Settlement".</summary>
    GAME_OVER = 7,

    /// <summary>Carries the precision of the scored tile.</summary>
    GAME_TOUCH = 8,

    /// <summary>Carries the new star count.</summary>
    GAME_WIN_STAR = 9,

    /// <summary>Carries the number of colour switches so far.</summary>
    GAME_COLOR_CHANGE = 10,

    UI_BACK_HOME = 100,
    UI_OPEN_CHEST = 101,
    UI_BACK = 102,
    UI_OPEN_SETTING = 103,
    UI_OPEN_SHOP = 104,
    UI_OPEN_GIFT = 105,
    UI_OPEN_DAILYBONUS = 106,
    UI_DIFFICULTY_CHANGE = 107,

    /// <summary>Carries the song that is previewed or played.</summary>
    OTHER_PLAY_BACKMUSIC = 200,

    /// <summary>Set on a button that sends no message.</summary>
    NONE = 1000,
}
