/*
 * Identifies the rows of the settings page, for naming their objects and choosing what a tap does.
 */
namespace Quadrille.Game.Screens.Settings;

public enum SettingItemType
{
    Sound = 0,
    Music = 1,
    Rateus = 2,
    Languages = 3,
    Vibrate = 4,
    Tutorial = 5,
    Share = 6,
    AboutUs = 7,
    Privacy = 9,
    Update = 10,
    TermOfService = 11,
    Version = 12,
    Theme = 13,
    Latency = 14,
    None = 15,
}
