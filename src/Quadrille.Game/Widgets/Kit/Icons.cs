/*
 * Names sprites as compile-time constants, so that layouts share one spelling of each path.
 * Ui.Icon hands such a path to an Image and tints it with the given colour, or with white if there
 * is none, which leaves the sprite's own colours as they are. Prizes keeps the star and the crown
 * and draws each twice, dark and lit.
 */
namespace Quadrille.Game.Widgets.Kit;

/// <summary>
/// The sprites of the atlas "ui". Icons are white, to be tinted; coins, chests and pictures have their colours.
/// </summary>
public static class Icons
{
    public const string Back = "ui/back";
    public const string Check = "ui/check";
    public const string ChestClosed = "ui/chest_closed";
    public const string ChestOpen = "ui/chest_open";
    public const string ChevronRight = "ui/chevron_right";
    public const string Clock = "ui/clock";
    public const string Close = "ui/close";
    /// <summary>
    /// Ui.Captioned compares a button's icon with this path and leaves it white, where another icon
    /// takes the colour of the button's text.
    /// </summary>
    public const string Coin = "ui/coin";
    public const string CoinPile = "ui/coin_pile";
    public const string Confetti = "ui/confetti";
    public const string Crown = "ui/crown";
    /// <summary>
    /// Ui.Cover looks this up as it builds the shape, so a cover has a picture before its screen
    /// sets one.
    /// </summary>
    public const string DefaultCover = "ui/default_cover";
    public const string EmptyList = "ui/empty_list";
    public const string Fire = "ui/fire";
    public const string Flag = "ui/flag";
    public const string Gift = "ui/gift";
    public const string GiftBox = "ui/gift_box";
    /// <summary>
    /// Ui.Glow draws this additively, so it brightens what lies behind it.
    /// </summary>
    public const string Glow = "ui/glow";
    public const string Hand = "ui/hand";
    public const string Headphones = "ui/headphones";
    public const string Heart = "ui/heart";
    public const string HeartOutline = "ui/heart_outline";
    public const string Help = "ui/help";
    public const string Home = "ui/home";
    public const string Infinity = "ui/infinity";
    public const string Info = "ui/info";
    public const string Language = "ui/language";
    public const string Latency = "ui/latency";
    public const string Lock = "ui/lock";
    public const string Minus = "ui/minus";
    public const string Music = "ui/music";
    public const string Next = "ui/next";
    public const string Pause = "ui/pause";
    public const string Play = "ui/play";
    public const string Plus = "ui/plus";
    public const string Rate = "ui/rate";
    public const string Replay = "ui/replay";
    public const string Search = "ui/search";
    public const string Settings = "ui/settings";
    public const string Sound = "ui/sound";
    public const string Spark = "ui/spark";
    public const string Spinner = "ui/spinner";
    public const string Star = "ui/star";
    public const string Themes = "ui/themes";
    public const string Vibration = "ui/vibration";
    public const string Video = "ui/video";
}
