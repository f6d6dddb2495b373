namespace Quadrille.Game.Core;

/// <summary>
/// Every address, identifier, token and access code of a deployment. All are empty by default, and a feature whose
/// address is empty opens no connection.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The settings of this run, set once before the first scene loads.</summary>
    public static GameSettings Current { get; set; } = new();

    /// <summary>The resource server, with "{0}" in place of a file's path: https://host/android/{0}.</summary>
    public string RemoteUrl { get; init; } = "";

    /// <summary>The server of the debug panel's test mode, in the same form: https://host/android_test/{0}.</summary>
    public string RemoteUrlTest { get; init; } = "";

    /// <summary>Whether the start-up compares the shipped lists with the resource server's.</summary>
    public bool CheckRemote { get; init; }

    /// <summary>Answers a GET with a JSON object whose "country" is a two-letter code.</summary>
    public string CountryLookupUrl { get; init; } = "";

    /// <summary>The base address under which the revenue milestone table is published.</summary>
    public string PublicFilesUrl { get; init; } = "";

    /// <summary>The page that a five-star rating opens.</summary>
    public string StorePageUrl { get; init; } = "";

    /// <summary>Opens the debug panel. While it is empty, nothing does.</summary>
    public string DebugAccessCode { get; init; } = "";

    /// <summary>The pass phrase of the older note generator's files.</summary>
    public string NoteGeneratorPassPhrase { get; init; } = "";

    public string NoteGeneratorSalt { get; init; } = "";

    public AdSettings Ads { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    /// <summary>The attribution service's token for each tracked event, by the event's name.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; init; } = new Dictionary<string, string>();
}
