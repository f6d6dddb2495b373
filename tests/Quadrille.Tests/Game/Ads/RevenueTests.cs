/*
 * Checks what is reported when ads earn money: impression events, running totals that fire at a
 * threshold, and daily milestones from a table by country. Start runs a services host with a
 * RevenueHelper in it, Earn reports rewarded ads one by one, and the tests read the analytics and
 * attribution journals back. The milestone table can be replaced by a download, which is kept in
 * the preferences under TableKey.
 */
using System.Text.Json;
using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Ads.Revenue;
using Quadrille.Game.Core;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Ads;

public sealed class RevenueTests
{
    private const string TableKey = "Ombrel_Json_Data";
    private const string SoundTable = """{"US": [5e-3, 0.004, 0.003, 0.002, 0.001]}""";

    [IsolatedFact]
    public void An_accumulator_fires_at_its_threshold_and_starts_again()
    {
        using var game = Start();
        // A total that cannot be read must count as zero: it ends at 0.012, the sum of the three
        // ads.
        Engine.Prefs.SetString("Total_Ads_Revenue_003", "damaged");

        Earn(0.004, 0.004);
        RevenueHelper.ReportRevenue(0.004, "network", "unit", "Native", "place");

        string[] impression = ["ad_impression_rewarded", "ad_impression_value", "ad_impression"];
        Assert.Equal(
            [.. impression, .. impression, "ad_impression", "Total_Ads_Revenue_001"],
            game.Analytics.Select(entry => entry.Name));
        // Two ads make 0.008 and fire nothing; the third makes 0.012 and fires. The event carries
        // the whole sum, and its total goes back to 0, while the 003 total keeps growing.
        Assert.Equal("0.012", game.Analytics[^1]["value"]);
        string[] attributed = ["ad_impression_value", "ad_impression", "ad_revenue"];
        Assert.Equal(
            [.. attributed, .. attributed, "Total_Ads_001", "ad_revenue"],
            game.Attribution.Select(entry => entry.Name));
        Assert.Equal("0", Engine.Prefs.GetString("Total_Ads_Revenue"));
        Assert.Equal("0.012", Engine.Prefs.GetString("Total_Ads_Revenue_003"));
    }

    [IsolatedFact]
    public void Daily_milestones_fire_one_at_a_time_and_start_again_the_next_day()
    {
        using var game = Start();
        Earn(0.073);
        // Native revenue does not count towards milestones: the totals below read 1.073, not
        // 6.073.
        RevenueHelper.ReportRevenue(5, "network", "unit", "Native", "place");
        Assert.Empty(Milestones(game));

        // The first ad lifts the day's total from 0.073 to 1.073, past every step, yet each ad
        // fires one milestone. The four zeros release the other four, and the last ad finds none
        // left.
        Earn(1, 0, 0, 0, 0, 1);
        game.Host.Skip(TimeSpan.FromDays(1));
        // The new day starts from zero, so the total is 0.1 when the second ad fires the 50
        // milestone. The last ad, earned in France, fires nothing.
        Earn(0.05, 0.05);
        game.Host.Platform.Device.Country = "FR";
        Earn(1);

        Assert.Equal(
            ["50 1.073", "40 1.073", "30 1.073", "20 1.073", "10 1.073", "50 0.1"],
            Milestones(game));
    }

    [Theory]
    [InlineData("""{"US": [1, 0.5, 0.3, 0.2, 0.1]}""")]
    [InlineData("""{"US": [0.5, 0.3, 0.2, 0.1]}""")]
    [InlineData("""{"US": ["0.9", 0.5, 0.3, 0.2, 0.1]}""")]
    [InlineData("""{"US": null}""")]
    [InlineData("[]")]
    public void A_table_with_one_bad_row_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => MilestoneTable.Parse(json));

    [IsolatedTheory]
    [InlineData(SoundTable, 0, true)]
    [InlineData("""{"US": [0.001]}""", 0, false)]

    // Sound, but longer than any table of countries: every save of the preferences would carry it.
    [InlineData(SoundTable, 1 << 20, false)]
    public void A_downloaded_table_takes_effect_at_once_if_it_is_sound(string table, int padding, bool adopted)
    {
        // The spaces go in before the closing brace, so the table stays valid JSON and its length
        // alone can refuse it.
        var published = table.Insert(table.Length - 1, new string(' ', padding));
        using var log = new LogRecorder();
        using var server = new LoopbackServer();
        server.Put("android/public/Ombrel.json.txt", published);
        using var game = Start(new GameSettings { PublicFilesUrl = server.Address("") });

        // A refused table ends the wait through its logged error, an adopted one through the
        // preferences.
        Eventually.True(() =>
        {
            game.Host.Step();
            return log.Errors.Any() || Engine.Prefs.GetString(TableKey) == published;
        });
        // The built-in table fires nothing even at 0.073, so a milestone at 0.002 shows that the
        // downloaded one is in use.
        Earn(0.002);

        Assert.Equal(adopted, Milestones(game).Any());
        Assert.Equal(adopted, Engine.Prefs.GetString(TableKey) == published);
    }

    private static ServicesHost Start(GameSettings? settings = null)
    {
        var game = new ServicesHost(settings);
        game.Host.Add(new RevenueHelper());
        game.Host.Run(0.1);
        return game;
    }

    private static void Earn(params double[] revenues) => Array.ForEach(
        revenues, revenue => RevenueHelper.ReportRevenue(new AdInfo(revenue, "network", "unit", "REWARDED", "place")));

    /// <summary>
    /// AdLTV_OneDay_Top50Percent splits into an empty string, 50 and an empty string, and with its
    /// value becomes "50 1.073". Other names do not fit the pattern and are dropped as null.
    /// </summary>
    private static IEnumerable<string> Milestones(ServicesHost game) => game.Analytics
        .Select(entry => entry.Name.Split(["AdLTV_OneDay_Top", "Percent"], StringSplitOptions.None) is ["", var top, ""]
            ? $"{top} {entry["value"]}"
            : null)
        .OfType<string>();
}
