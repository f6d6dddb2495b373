using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Resources;

/// <summary>The server of the debug panel's test mode, which keeps plain files under their logical paths.</summary>
internal static class TestServer
{
    /// <summary>Answers the decoded file, or null.</summary>
    public static IEnumerable<Wait> Fetch<T>(string logicalPath, Func<byte[], T?> decode, Action<T?> onLoad)
        where T : class
    {
        var server = new ServerAddress(GameSettings.Current.RemoteUrlTest);
        Answer? answer = null;
        if (server.IsSet)
        {
            var address = server.Of($"{Const.ResGroupRes}/{logicalPath}");
            yield return Wait.For(WatchedFetch.Get(address, done => answer = done));
        }

        Engine.RunInBackground(() => answer is { Error: null } ? decode(answer.Bytes) : null, onLoad);
    }
}
