/*
 * Works the settings window and the windows reached from it, for latency and languages, and also
 * the rating window, as a player would. The checks look at the visible window and at what lies
 * behind it: stored preferences, the sound manager, opened links and logged events. The restart
 * test makes its choices in a child process and reads them back in this one, with a shared data
 * folder as the link between the two. The other tests need one run each.
 */
using System.Text;
using Quadrille.Content.Packing;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Latency;
using Quadrille.Game.Screens.RateUs;
using Quadrille.Game.Screens.Settings;
using Quadrille.Game.Sound;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Services;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens;

public sealed class SettingsTests
{
    private const string StorePage = "https://store.example/quadrille";

    /// <summary>
    /// Shared by the two halves of the restart test: the first run taps each of these once, and the
    /// second expects each to be off.
    /// </summary>
    private static readonly SettingItemType[] Switches =
        [SettingItemType.Sound, SettingItemType.Music, SettingItemType.Vibrate];

    [IsolatedFact]
    public void Every_choice_survives_a_restart()
    {
        using var folder = new TempFolder();
        // A separate process shares no static state with this one, so whatever the second run
        // finds must have come from the folder.
        using (var firstRun = new ChildProcess(ChangeEverything, folder.Path))
        {
            // Reading until null waits for the child's output to end. The second run must not open
            // the folder before that.
            while (firstRun.ReadLine() is not null)
            {
            }
        }

        using var game = GameRun.Start(RunOptions.ReturningPlayer with { DataFolder = folder.Path }).OpenSettings();

        Assert.All(Switches, item => Assert.False(SettingWnd.Instance.GetItem(item)!.Switcher!.IsOn));
        Assert.False(SoundManager.Instance!.SfxOn || SoundManager.Instance.MusicOn || GameDataManager.Vibrate);
        game.TapSetting(SettingItemType.Latency).WaitFor<LatencySettingWnd>();
        // This is the sum of the presses in `ChangeEverything`, which come to two steps down.
        Assert.Equal("-0.02s", TextOf("LatencySettingWnd/Delay"));
    }

    [IsolatedFact]
    public void The_music_rests_while_it_is_off_or_the_latency_is_being_set()
    {
        using var game = GameRun.Start(RunOptions.ReturningPlayer).OpenSettings();
        game.WaitUntil(IsMusicPlaying, "the menu music").TapSetting(SettingItemType.Latency);
        Assert.False(IsMusicPlaying());

        game.Tap("btnConfirm");
        Assert.True(IsMusicPlaying());

        // With the music switched off, closing the latency window must not bring it back as it did
        // just before.
        game.TapSetting(SettingItemType.Music).TapSetting(SettingItemType.Latency).Tap("btnConfirm");
        Assert.False(IsMusicPlaying());

        // Taps the switch itself, where the earlier steps went through the row's `TapSetting`.
        game.Tap("SettingWnd/Music/Switch");
        Assert.True(IsMusicPlaying() && GameDataManager.MusicOn && IsVisible("SettingWnd/Music/On"));

        // The pattern is false for a null source as well, so having no music at all counts as not
        // playing.
        static bool IsMusicPlaying() => SoundManager.Instance!.CurrentMusicAudioSource is { IsPlaying: true };
    }

    [IsolatedFact]
    public void A_tap_on_the_track_is_marked_and_one_on_a_button_is_not()
    {
        using var game = GameRun.Start(RunOptions.ReturningPlayer).OpenSettings().TapSetting(SettingItemType.Latency);
        // The button comes first, while no mark exists yet. In the other order, the mark left by
        // the tap on the track would spoil the check.
        game.Tap("ButtonPlus");
        Assert.False(IsVisible("PreLine"));

        game.TapAt(AllShown("LatencySetting/Track").Single().WorldRect.Centre);
        Assert.True(IsVisible("PreLine"));
    }

    [IsolatedFact]
    public void A_chosen_language_is_marked_shown_and_stored_at_once()
    {
        using var content = ContentWithOnlyGermanTexts();
        using var game = GameRun.Start(RunOptions.ReturningPlayer with { ContentFolder = content.Path });
        game.OpenSettings().TapSetting(SettingItemType.Languages).Tap("LanguageWnd/German");

        // `Single` also proves that no other language is still marked. The mark is a child of its
        // language's row, hence the parent's name.
        Assert.Equal("German", AllShown("LanguageWnd/Selected").Single().Parent!.Name);
        Assert.EndsWith("Sprache", TextOf("LanguageWnd/Title"));
        Assert.Equal("German", Engine.Prefs.GetString(LanguageManager.UsedLanguageKey));

        game.Tap("LanguageWnd/ButtonBack");
        Assert.Equal("Deutsch", TextOf("SettingWnd/Languages/Value"));
        // The game must still be able to open its home page when the content holds nothing but one
        // text.
        game.Tap("UIMainMenu/LevelToggle").WaitFor<HomeWnd>();
    }

    /// <summary>
    /// The rows vary one condition at a time: a low rating, the cancel button and an empty store
    /// address each keep the store shut.
    /// </summary>
    [IsolatedTheory]
    [InlineData(StorePage, 5, "IbtnSure", true)]
    [InlineData(StorePage, 2, "IbtnSure", false)]
    [InlineData(StorePage, 5, "IbtnCancle", false)]
    [InlineData("", 5, "IbtnSure", false)]
    public void Only_a_rating_of_five_opens_the_store(string page, int stars, string button, bool opensStore)
    {
        // The count is set before the start because the rating window is expected to be open as
        // soon as the game runs.
        var fan = RunOptions.ReturningPlayer.Having(() => GameDataManager.PlayThreeStarCount = 2);
        using var game = GameRun.Start(fan with { Settings = new GameSettings { StorePageUrl = page } });
        // Stars are numbered from 0, so `Star4` is the fifth. It is tapped first so that a rating
        // of 2, tapped at `Star1`, has to replace a higher one.
        game.Tap("RateUsWnd/Star4").Tap($"RateUsWnd/Star{stars - 1}").Tap($"RateUsWnd/{button}");

        Assert.False(RateUsWnd.Exist);
        Assert.Equal(opensStore ? [page] : [], game.Platform.Device.OpenedLinks);
        var ratings = game.Events(LocalServices.AnalyticsFile).FindAll(entry => entry.Name == "btn_rate_ok");
        // The rating is logged whenever it is confirmed, even if no store opens; cancelling logs
        // nothing.
        Assert.Equal(button == "IbtnSure" ? [$"\"{stars}\""] : [], ratings.Select(entry => entry["rate_star"]));
    }

    /// <summary>
    /// Runs in the child process, which hands it the folder as its argument.
    /// </summary>
    private static void ChangeEverything(string dataFolder)
    {
        using var game = GameRun.Start(RunOptions.ReturningPlayer with { DataFolder = dataFolder }).OpenSettings();
        Array.ForEach(Switches, item => game.TapSetting(item));
        // Two minus and one plus make one step down, and two left and one right make another:
        // together the -0.02 s that the second run expects.
        game.TapSetting(SettingItemType.Latency).Tap("ButtonMinus").Tap("ButtonMinus").Tap("ButtonPlus")
            .Press(Key.Left).Press(Key.Left).Press(Key.Right).Press(Key.Enter);
    }

    /// <summary>
    /// Builds a content folder with the fonts and a pack of one table. The header line stands twice
    /// ahead of the single text row. The caller owns the folder and must keep it until the game has
    /// ended.
    /// </summary>
    private static TempFolder ContentWithOnlyGermanTexts()
    {
        const string Header = "Key\tEnglish\tGerman\n";
        var content = new TempFolder();
        ShippedFonts.CopyTo(content["Fonts"]);
        new PackWriter(content["StreamingAssets"], Const.EncryptionKey, 1).Write(new Dictionary<string, byte[]>
        {
            [LanguageData.TablePath] = Encoding.UTF8.GetBytes(Header + Header + "SettingLanguage\tLanguage\tSprache\n"),
        });
        return content;
    }
}
