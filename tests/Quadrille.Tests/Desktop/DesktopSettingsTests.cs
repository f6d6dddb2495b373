/*
 * Checks how desktop settings are put together from a JSON file, environment variables and
 * command-line flags, and how bad input is refused. Most cases go through the Read helper, which
 * writes the given text to a temporary folder and hands DesktopSettings.Read that file, a variable
 * lookup and the split flags. The folder is disposed of after each test, so no file is left for
 * the next.
 */
using Quadrille.Desktop.Settings;
using Quadrille.Game.Core;

namespace Quadrille.Tests.Desktop;

public sealed class DesktopSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Flags_override_variables_which_override_the_file()
    {
        var variables = new Dictionary<string, string>
        {
            ["QUADRILLE_ADS_APP_KEY"] = "variable",
            ["QUADRILLE_DATA_DIR"] = "variable",
        };

        var settings = Read(
            """
            { "DebugAccessCode": "file", "Ads": { "AppKey": "file" }, "attributionTokens": { "DAY2_OPEN": "ab12cd" } }
            """,
            "--data-dir flag --ads-no-banner --ads-revenue=0.02 --ads-native empty --remote-url http://[::1]:81/{0}",
            variables);

        // DebugAccessCode is set in the file alone and stays. The data folder is in a variable and
        // a flag, and the flag wins; the app key is in the file and a variable, and the variable
        // wins.
        Assert.Equal(("file", "flag"), (settings.Game.DebugAccessCode, settings.DataDir));
        Assert.Equal(
            new AdSettings { AppKey = "variable", NoBanner = true, Revenue = 0.02, Native = AdServiceMode.Empty },
            settings.Game.Ads);
        // The file spells the token DAY2_OPEN, so this lookup also shows that case does not
        // matter.
        Assert.Equal("ab12cd", settings.Game.AttributionTokens["day2_open"]);
        Assert.Equal("http://[::1]:81/{0}", settings.Game.RemoteUrl);
    }

    [Fact]
    public void The_shipped_file_sets_nothing_and_may_be_missing()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, DesktopSettings.FileName);
        Assert.True(File.Exists(shipped));

        // Nothing creates missing.json in the folder. Both files must give plain defaults and no
        // data folder, so a value added to the shipped file breaks this test.
        Assert.All([shipped, folder["missing.json"]], file => Assert.Equivalent(
            new DesktopSettings(new GameSettings(), null), DesktopSettings.Read(file, _ => null, []), strict: true));
    }

    /// <summary>
    /// Each row holds the file, the flags and a piece of the expected message. The
    /// localhost.example.com row merely starts like a local address, and 9 is a number where a
    /// mode's name is due.
    /// </summary>
    [Theory]
    [InlineData("{}", "--country-lookup-url http://example.com/", "https://")]
    [InlineData("{}", "--store-page-url file:///etc/passwd", "https://")]
    [InlineData("{}", "--remote-url http://localhost.example.com/{0}", "https://")]
    [InlineData("""{ "Analytics": { "ServerUrl": "example.com" } }""", "", "https://")]
    [InlineData("{}", "--remote-url https://example.com/android/", "{0}")]
    [InlineData("{}", "--ads-revenue NaN", "a number")]
    [InlineData("{}", "--ads-mediation 9", "Working|Empty")]
    [InlineData("{}", "--check-remote maybe", "true or false")]
    [InlineData("{}", "--data-dir", "needs a value")]
    [InlineData("{}", "--fullscreen", "not an option")]
    [InlineData("""{ "RemoteUri": "" }""", "", "RemoteUri")]
    [InlineData("{ broken", "", "cannot be read")]
    public void A_bad_setting_is_refused_with_its_reason(string file, string flags, string reason) =>
        Assert.Contains(reason, Assert.Throws<SettingsException>(() => Read(file, flags, [])).Message);

    [Fact]
    public void Help_and_version_are_answered_in_place_of_a_game()
    {
        // Help is answered even though an unknown flag stands before it.
        Assert.Contains("--ads-mediation Working|Empty", DesktopSettings.Answer(["--bad", "--help"]));
        Assert.Equal($"Quadrille {Const.AppVersion}", DesktopSettings.Answer(["--version"]));
        // Null means that there is nothing to print and the game can start.
        Assert.Null(DesktopSettings.Answer(["--data-dir", "here"]));
    }

    private DesktopSettings Read(string file, string flags, Dictionary<string, string> variables)
    {
        File.WriteAllText(folder[DesktopSettings.FileName], file);
        // The split is at spaces, so a value in a test's flags cannot contain one.
        return DesktopSettings.Read(
            folder[DesktopSettings.FileName],
            variables.GetValueOrDefault,
            flags.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
