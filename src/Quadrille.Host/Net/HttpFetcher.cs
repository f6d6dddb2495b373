using System.Net;

namespace Quadrille.Host.Net;

/// <summary>
/// Starts GET requests. Nothing times out here: a caller that tires of waiting aborts its transfer. Redirects are
/// followed by the transfer itself, only to the addresses that the settings would take.
/// </summary>
public sealed class HttpFetcher : IDisposable
{
    // A game with no address set never pays for the network stack.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { Proxy = new SystemProxy(), AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    private readonly CancellationTokenSource closing = new();

    /// <summary>Fetches an address into memory, or streams it to a receiver, which the transfer then owns.</summary>
    public HttpTransfer Get(string address, IHttpReceiver? receiver = null) =>
        new(client, address, receiver ?? new MemoryReceiver(), closing.Token);

    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    /// <summary>The system's proxy, which might otherwise be asked even for this machine's own addresses.</summary>
    private sealed class SystemProxy : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
