using System.Buffers;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Quadrille.Host.Net;

/// <summary>One GET request under way on worker threads. The frame looks in on it until <see cref="IsDone"/>.</summary>
public sealed class HttpTransfer
{
    private const int BufferBytes = 204_800;

    private readonly Action abort;
    private readonly Task running;
    private long receivedBytes;
    private volatile float progress;

    internal HttpTransfer(Lazy<HttpClient> client, string address, IHttpReceiver receiver, CancellationToken closing)
    {
        var cancellation = CancellationTokenSource.CreateLinkedTokenSource(closing);

        // Cancelling closes sockets, which is no work for the caller's thread.
        abort = () => _ = cancellation.CancelAsync();
        running = Task.Run(() => Run(client.Value, address, receiver, cancellation.Token), CancellationToken.None);
    }

    /// <summary>True once it has succeeded, failed or been aborted, and its receiver is closed.</summary>
    public bool IsDone => running.IsCompleted;

    /// <summary>Why it failed, or null. A refusal reads like "HTTP/1.1 404 Not Found".</summary>
    public string? Error { get; private set; }

    /// <summary>The answer's status code; 0 without an answer.</summary>
    public int Status { get; private set; }

    /// <summary>The body once it has arrived whole; empty until then and after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The bytes of the body so far, not counting those before the range.</summary>
    public long ReceivedBytes => Interlocked.Read(ref receivedBytes);

    /// <summary>The share of the whole file that is here; 0 until the end when no length was announced.</summary>
    public float Progress => progress;

    /// <summary>Returns at once; the transfer is done, with an error, a moment later.</summary>
    public void Abort() => abort();

    private async Task Run(HttpClient client, string address, IHttpReceiver receiver, CancellationToken aborted)
    {
        try
        {
            using (receiver)
            {
                Bytes = await Fetch(client, address, receiver, aborted);
            }

            progress = 1;
        }
        catch (Exception error)
        {
            // Nobody awaits this task, so whatever went wrong has to travel as the error text.
            Error = aborted.IsCancellationRequested ? "Request aborted" : error.Message;
        }
    }

    private async Task<byte[]> Fetch(
        HttpClient client, string address, IHttpReceiver receiver, CancellationToken aborted)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        var firstWanted = receiver.Open();
        request.Headers.Range = firstWanted is null ? null : new RangeHeaderValue(firstWanted, to: null);

        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, aborted);
        Status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            receiver.Refused(Status);
            throw new HttpRequestException($"HTTP/{response.Version} {Status} {response.ReasonPhrase}");
        }

        var headers = response.Content.Headers;
        var range = response.StatusCode == HttpStatusCode.PartialContent ? headers.ContentRange : null;
        var offset = range?.From ?? 0;
        if (response.StatusCode == HttpStatusCode.PartialContent && range?.From != (firstWanted ?? 0))
        {
            throw new HttpRequestException("The server sent another range than was asked for.");
        }

        var fileLength = range?.Length ?? offset + headers.ContentLength;
        receiver.Begin(offset, headers.ContentLength);
        await Receive(await response.Content.ReadAsStreamAsync(aborted), receiver, offset, fileLength, aborted);
        return offset + ReceivedBytes < fileLength
            ? throw new HttpRequestException("The answer is shorter than announced.")
            : receiver.Complete();
    }

    private async Task Receive(
        Stream body, IHttpReceiver receiver, long offset, long? fileLength, CancellationToken aborted)
    {
        using var rented = MemoryPool<byte>.Shared.Rent(BufferBytes);
        var buffer = rented.Memory[..BufferBytes];
        while (await body.ReadAsync(buffer, aborted) is var count and > 0)
        {
            receiver.Write(buffer.Span[..count]);
            var present = offset + Interlocked.Add(ref receivedBytes, count);
            progress = fileLength > 0 ? Math.Min(1, (float)present / fileLength.Value) : 0;
        }
    }
}
