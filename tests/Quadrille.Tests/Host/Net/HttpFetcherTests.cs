using Quadrille.Host.Net;

namespace Quadrille.Tests.Host.Net;

public sealed class HttpFetcherTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HttpFetcher http = new();

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    [Fact]
    public void FetchesTextWithoutItsByteOrderMark()
    {
        var transfer = Finished(http.Get(server.Put("a.txt", "\uFEFFcafé")));

        Assert.Equal((null, 200, "café", 1f), (transfer.Error, transfer.Status, transfer.Text, transfer.Progress));
        Assert.Equal([("a.txt", "")], server.Requests);
    }

    [Fact]
    public void ARefusalACutBodyAndABadAddressAreErrorsWithoutBytes()
    {
        var missing = Finished(http.Get(server.Address("missing")));
        server.Next(Serving.CutHalfWay);
        var cut = Finished(http.Get(server.Put("file", new byte[1000])));

        Assert.Equal("HTTP/1.1 404 Not Found", missing.Error);
        Assert.All([missing, cut, Finished(http.Get("no address")), Finished(http.Get("file:///a"))], transfer =>
        {
            Assert.NotNull(transfer.Error);
            Assert.Empty(transfer.Bytes);
        });
    }

    [Fact]
    public void AStalledTransferShowsItsProgressAndCanBeAborted()
    {
        server.Next(Serving.StallHalfWay);
        var transfer = http.Get(server.Put("file", new byte[1000]));
        Eventually.True(() => transfer.Progress == 0.5f);
        Assert.False(transfer.IsDone);

        transfer.Abort();

        Assert.Equal("Request aborted", Finished(transfer).Error);
    }

    private static HttpTransfer Finished(HttpTransfer transfer)
    {
        Eventually.True(() => transfer.IsDone);
        return transfer;
    }
}
