/*
 * Each property passes its own name to Token through CallerMemberName, and that name is both the
 * key into AttributionTokens and the fallback. Renaming a property therefore changes which token
 * is found and what is sent without one.
 */
using System.Runtime.CompilerServices;
using Quadrille.Game.Core;

namespace Quadrille.Game.Analytics;

/// <summary>
/// The token of each event that the attribution service tracks. An event for which the settings hold no token goes
/// by its name.
/// </summary>
public static class Event_Attribution_Type
{
    public static string ad_inter_show_success => Token();

    public static string ad_reward_show_success => Token();

    public static string click_use => Token();

    public static string nu_enter_overpage => Token();

    public static string Play_song_1 => Token();

    public static string Play_song_2 => Token();

    public static string Play_song_3 => Token();

    public static string Play_song_4 => Token();

    public static string Play_song_5 => Token();

    public static string Play_song_6 => Token();

    public static string Play_song_7 => Token();

    public static string Play_song_10 => Token();

    public static string day2_open => Token();

    public static string ad_impression => Token();

    public static string ad_impression_value => Token();

    public static string Total_Ads_001 => Token();

    public static string Total_Ads_002 => Token();

    public static string Total_Ads_003 => Token();

    public static string Total_Ads_004 => Token();

    public static string Total_Ads_005 => Token();

    /// <summary>
    /// Looked up at every read, so the result follows GameSettings.Current. With "abc" stored under
    /// Play_song_1 the result is "abc"; with a missing or empty entry it is "Play_song_1".
    /// </summary>
    private static string Token([CallerMemberName] string name = "") =>
        GameSettings.Current.AttributionTokens.GetValueOrDefault(name) is { Length: > 0 } token ? token : name;
}
