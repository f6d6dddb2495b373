using System.Text.Json;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Resources;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Startup;

/// <summary>Asks the configured service for the player's country, at each launch until one is stored.</summary>
internal static class CountryLookup
{
    public static IEnumerable<Wait> LoadCountryInfo()
    {
        var address = GameSettings.Current.CountryLookupUrl;
        if (address.Length == 0 || GameDataManager.CountryCode.Length > 0)
        {
            yield break;
        }

        Answer? request = null;
        yield return Wait.For(WatchedFetch.Get(address, answer => request = answer));
        if (request!.Error is { } error)
        {
            HostLog.Error(error);
            yield break;
        }

        // An answer may be as long as any that the queue holds, and reading it would stop the frame.
        (string? Country, string Text)? read = null;
        Engine.RunInBackground(() => Read(request), result => read = result);
        yield return Wait.Until(() => read is not null);
        if (read!.Value.Country is { } found)
        {
            GameDataManager.CountryCode = found.ToUpperInvariant();
            HostLog.Info($"LoadCountryInfo:{read.Value.Text},{GameDataManager.CountryCode}");
        }
    }

    /// <summary>The country that an answer names, if any, and the answer as it may be logged.</summary>
    private static (string? Country, string Text) Read(Answer answer)
    {
        var text = answer.Text;
        return (CountryIn(text), LogText.Escape(text));
    }

    /// <summary>
    /// The service names a country by its two letters. Anything else would be stored for good and stop the lookup, so it
    /// counts as no answer.
    /// </summary>
    private static string? CountryIn(string answer)
    {
        try
        {
            return JsonSerializer.Deserialize<Place>(answer, JsonSerializerOptions.Web)?.Country is { Length: 2 } code
                && code.All(char.IsAsciiLetter)
                ? code
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Place(string? Country);
}
