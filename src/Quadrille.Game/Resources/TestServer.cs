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
        var transfer = server.IsSet ? Engine.Http.Get(server.Of($"{Const.ResGroupRes}/{logicalPath}")) : null;
        while (transfer is { IsDone: false })
        {
            yield return Wait.NextFrame;
        }

        Engine.RunInBackground(() => transfer is { Error: null } ? decode(transfer.Bytes) : null, onLoad);
    }
}
