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
        }
        else if (CountryIn(request.Text) is { } country)
        {
            GameDataManager.CountryCode = country.ToUpperInvariant();
            HostLog.Info($"LoadCountryInfo:{LogText.Escape(request.Text)},{GameDataManager.CountryCode}");
        }
    }

    private static string? CountryIn(string answer)
    {
        try
        {
            return JsonSerializer.Deserialize<Place>(answer, JsonSerializerOptions.Web)?.Country;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Place(string? Country);
}
