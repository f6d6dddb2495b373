using System.Text.Json;
using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;
using Quadrille.Host.Storage;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Ads.Revenue;

/// <summary>Reports what each impression earned, and keeps the table of daily milestones fresh.</summary>
public sealed class RevenueHelper : Component
{
    private const string TableKey = "Ombrel_Json_Data";
    private const string ShippedTable = "LocalData/Ombrel.json";
    private const string PublishedTable = "android/public/Ombrel.json.txt";
    private const string Impression = "ad_impression";

    /// <summary>
    /// A row for every country fits many times over. The table is kept in the preferences, which are written whole
    /// after every change, so a longer one would make every save of a song that long.
    /// </summary>
    private const int MostTableBytes = 1 << 20;

    private readonly DailyMilestones milestones = new();
    private MilestoneTable table = MilestoneTable.BuiltIn;

    public static RevenueHelper? Instance { get; private set; }

    private static string MediationName => OutsideServices.Current.Mediation?.Name ?? "";

    /// <summary>Reports an impression of the mediation service.</summary>
    public static void ReportRevenue(AdInfo ad)
    {
        if (Instance is null)
        {
            return;
        }

        FireImpression($"{Impression}_{ad.FormatName.ToLowerInvariant()}", ad);
        FireImpression($"{Impression}_value", ad);
        FireImpression(Impression, ad);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.ad_impression_value);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.ad_impression, ad.Revenue);
        Accumulate(ad.Revenue);
        if (Instance.table.ThresholdsOf(Engine.Device.Country) is { } thresholds)
        {
            Instance.milestones.Add(ad.Revenue, thresholds);
        }

        Attribute(ad);
    }

    /// <summary>Reports an impression of the native service, which never counts towards the day's milestones.</summary>
    public static void ReportRevenue(double revenue, string network, string unitName, string format, string placement)
    {
        if (Instance is null)
        {
            return;
        }

        var ad = new AdInfo(revenue, network, unitName, format, placement);
        FireImpression(Impression, ad);
        Accumulate(revenue);
        Attribute(ad);
    }

    internal static void FireValueEvent(string name, double value) =>
        AnalyticHelper.FireEvent(name, new() { ["currency"] = AnalyticHelper.Currency, ["value"] = value });

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        try
        {
            if (Engine.Prefs.GetString(TableKey).Length == 0)
            {
                Engine.Prefs.SetString(TableKey, File.ReadAllText(Path.Combine(Engine.Folders.Content, ShippedTable)));
            }

            table = MilestoneTable.Parse(Engine.Prefs.GetString(TableKey));
        }
        catch (Exception error) when (error is JsonException || error.IsFileFailure())
        {
            // Forgotten, or one damaged text would stop the refresh in every launch to come.
            Engine.Prefs.Remove(TableKey);
            HostLog.Error($"The revenue milestones cannot be read: {LogText.Escape(error.Message)}");
            return;
        }

        if (GameSettings.Current.PublicFilesUrl is { Length: > 0 } server)
        {
            StartRoutine(Refresh($"{server.TrimEnd('/')}/{PublishedTable}"));
        }
    }

    private static void FireImpression(string name, AdInfo ad) => AnalyticHelper.FireEvent(name, new()
    {
        ["ad_platform"] = MediationName,
        ["ad_source"] = ad.NetworkName,
        ["ad_unit_name"] = ad.UnitId,
        ["ad_format"] = ad.FormatName,
        ["value"] = ad.Revenue,
        ["currency"] = AnalyticHelper.Currency,
    });

    private static void Accumulate(double revenue)
    {
        foreach (var accumulator in RevenueAccumulator.All)
        {
            accumulator.Add(revenue);
        }
    }

    private static void Attribute(AdInfo ad) => OutsideServices.Current.Attribution?.TrackAdRevenue(
        new(MediationName, ad.Revenue, AnalyticHelper.Currency, ad.NetworkName, ad.UnitId, ad.Placement));

    private IEnumerable<Wait> Refresh(string address)
    {
        Answer? answer = null;
        yield return Wait.For(WatchedFetch.Get(address, got => answer = got));
        if (answer!.Error is not null)
        {
            yield break;
        }

        if (answer.Bytes.Length > MostTableBytes)
        {
            HostLog.Error($"Error getting response {answer.Bytes.Length} bytes, more than a table of {MostTableBytes}");
            yield break;
        }

        // A table may be as long as any answer that the queue holds, and reading it would stop the frame.
        (string Json, MilestoneTable? Table)? read = null;
        Engine.RunInBackground(() => Read(answer.Text), result => read = result);
        yield return Wait.Until(() => read is not null);
        if (read!.Value.Table is { IsEmpty: false } downloaded)
        {
            table = downloaded;
            Engine.Prefs.SetString(TableKey, read.Value.Json);
        }
    }

    private static (string Json, MilestoneTable? Table) Read(string json)
    {
        try
        {
            return (json, MilestoneTable.Parse(json));
        }
        catch (JsonException error)
        {
            HostLog.Error("Error getting response " + LogText.Escape(error.Message));
            return (json, null);
        }
    }
}
