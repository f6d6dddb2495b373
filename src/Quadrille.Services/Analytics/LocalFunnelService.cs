/*
 * Writes funnel events and user properties to a journal and keeps the device id in the
 * preferences. Start comes before EnableAutomaticEvents, because it finds out whether this is a
 * first run. Events, automatic ones included, go through Track, which adds the super properties.
 * Dispose has to run while the journal is still open, since it may write a last event.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Services.Analytics;

/// <summary>The second analytics service, kept in a journal on this machine.</summary>
public sealed class LocalFunnelService(Journal journal, Preferences prefs) : IFunnelService, IDisposable
{
    private const string DeviceIdKey = "local_funnel_device_id";

    private KeyValuePair<string, object>[] superProperties = [];
    private bool justInstalled;
    private bool automatic;
    private bool logging;

    public string DeviceId => prefs.GetString(DeviceIdKey);

    /// <summary>There are no accounts, so the player is the device.</summary>
    public string DistinctId => DeviceId;

    public void Start(AnalyticsSettings settings, TimeZoneInfo timeZone, bool shareWithAttribution)
    {
        logging = settings.EnableLog;
        // GetString gives an empty string until an id is stored, so a first run shows here, before
        // the next step stores one.
        justInstalled = DeviceId.Length == 0;
        if (justInstalled)
        {
            prefs.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        }
    }

    public void SetSuperProperties(IReadOnlyDictionary<string, object> properties) => superProperties = [.. properties];

    public void EnableAutomaticEvents()
    {
        automatic = true;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
        if (justInstalled)
        {
            Track("auto_install", null);
        }

        Track("auto_start", null);
    }

    public void Track(string name, IReadOnlyDictionary<string, object>? properties)
    {
        // The journal sets values by key in this order, so a property of the event replaces a
        // super property of the same name.
        journal.Event(name, properties is null ? superProperties : superProperties.Concat(properties));
        if (logging)
        {
            HostLog.Info($"[Funnel] {name}");
        }
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties)
    {
        foreach (var (name, value) in properties)
        {
            journal.Property(name, value);
        }
    }

    public void Dispose()
    {
        if (automatic)
        {
            // Clearing the flag first keeps a second Dispose from writing another auto_end.
            automatic = false;
            AppDomain.CurrentDomain.UnhandledException -= OnCrash;
            Track("auto_end", null);
        }
    }

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        Track("auto_crash", new Dictionary<string, object> { ["reason"] = crash.ExceptionObject.GetType().Name });
        // The process is about to end, so the entry must reach the file before this handler
        // returns.
        journal.Flush();
    }
}
