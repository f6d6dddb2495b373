/*
 * Fetches from a small server on this machine and checks what a transfer reports on success,
 * failure, abort and redirect. Get returns a transfer that goes on in the background, so tests
 * wait for it through Finished or poll its progress. Failures are read from the transfer's Error
 * and are not expected as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using Quadrille.Host.Net;

namespace Quadrille.Tests.Host.Net;

public sealed class HttpFetcherTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HttpFetcher http = new();

    public void Dispose()
    {
        // The fetcher is closed before the server that its transfers talk to.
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
        // Applies to the request that follows, so it has to be set before Get.
        server.Next(Serving.CutHalfWay);
        var cut = Finished(http.Get(server.Put("file", new byte[1000])));

        Assert.Equal("HTTP/1.1 404 Not Found", missing.Error);
        // Half of the cut body did arrive, but a failed transfer hands out no bytes. Addresses
        // that cannot be fetched also yield a finished transfer with an error.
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
        // The server stops after 500 of 1000 bytes, so progress comes to rest at exactly one half.
        Eventually.True(() => transfer.Progress == 0.5f);
        Assert.False(transfer.IsDone);

        transfer.Abort();

        Assert.Equal("Request aborted", Finished(transfer).Error);
    }

    [Theory]
    [InlineData("elsewhere", "done", null)]
    [InlineData("here", null, "redirected more than 3 times")]
    [InlineData("http://example.invalid/done", null, "neither HTTPS nor on this machine")]
    [InlineData("file:///etc/hostname", null, "neither HTTPS nor on this machine")]
    public void ARedirectIsFollowedOnlyAFewTimesAndOnlyWhereTheSettingsCouldPoint(
        string location, string? text, string? error)
    {
        server.Put("done", "done");
        server.Redirect("elsewhere", server.Address("done"));

        // "here" leads to the given location. Through "elsewhere" that takes three requests to
        // reach "done"; pointing at itself it would go round for ever without the limit. The last
        // two locations are refused before anything is fetched from them.
        var transfer = Finished(http.Get(server.Redirect("here", location)));

        Assert.Equal(text ?? "", transfer.Text);
        Assert.Equal(error is null, transfer.Error is null);
        Assert.Contains(error ?? "", transfer.Error ?? "");
        // The first request is not a redirect, hence the extra one.
        Assert.InRange(server.Requests.Count, 1, 1 + HttpTransfer.MaxRedirects);
    }

    [Fact]
    public async Task WhatAServerThatSpeaksNoHttpSaysIsEscapedInTheError()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Runs on another thread because Finished blocks this one while it waits.
        var answering = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            // The answer holds an escape sequence and line breaks that would look like a log entry
            // of their own if the error quoted them raw.
            var answer = "\u001b[2J\rHELLO\n2026-01-01 00:00:00.000 Error   forged\n"u8.ToArray();
            await client.GetStream().WriteAsync(answer);
        });

        var transfer = Finished(http.Get($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/list"));
        // Brings out any failure of the answering side.
        await answering;

        Assert.NotNull(transfer.Error);
        Assert.DoesNotContain(transfer.Error, char.IsControl);
    }

    private static HttpTransfer Finished(HttpTransfer transfer)
    {
        Eventually.True(() => transfer.IsDone);
        return transfer;
    }
}
