using System.Buffers;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Quadrille.Host.Logging;

namespace Quadrille.Host.Net;

/// <summary>One GET request under way on worker threads. The frame looks in on it until <see cref="IsDone"/>.</summary>
public sealed class HttpTransfer
{
    /// <summary>A server that sends the game further than this is going round in circles.</summary>
    public const int MaxRedirects = 3;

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

    /// <summary>
    /// Why it failed, or null. A refusal reads like "HTTP/1.1 404 Not Found". What the server sent in it is escaped, so
    /// that it may be logged.
    /// </summary>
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

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
        or HttpStatusCode.PermanentRedirect;

    /// <summary>The answer, after any redirects that lead where the game's own address could have.</summary>
    private static async Task<HttpResponseMessage> Send(
        HttpClient client, string address, HttpResume? resume, CancellationToken aborted)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var target) || !WebAddress.IsAllowed(target))
        {
            throw new HttpRequestException("The address is neither HTTPS nor on this machine.");
        }

        for (var redirects = 0; ; redirects++)
        {
            var request = new HttpRequestMessage(HttpMethod.Get, target);
            if (resume is { } range)
            {
                request.Headers.Range = new RangeHeaderValue(range.From, to: null);
                if (range.IfRange is { } validator)
                {
                    request.Headers.TryAddWithoutValidation("If-Range", validator.Value);
                }
            }

            var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, aborted);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
            {
                return response;
            }

            response.Dispose();
            target = new Uri(target, location);
            if (redirects == MaxRedirects)
            {
                throw new HttpRequestException($"The server redirected more than {MaxRedirects} times.");
            }

            if (!WebAddress.IsAllowed(target))
            {
                throw new HttpRequestException("The server redirected to an address that is neither HTTPS nor on "
                    + "this machine.");
            }
        }
    }

    /// <summary>What a body that the server agreed to send holds, or null when it does not add up.</summary>
    private static HttpBody? BodyOf(HttpResponseMessage response, long asked)
    {
        var headers = response.Content.Headers;
        var validator = HttpValidator.Of(response);
        if (response.StatusCode != HttpStatusCode.PartialContent)
        {
            return new HttpBody(0, headers.ContentLength, headers.ContentLength, validator);
        }

        // A range that starts the file is the whole file all the same; any other than the one asked for is not.
        return headers.ContentRange is { Unit: "bytes", From: { } from, To: { } to } range
            && to >= from
            && (from == 0 || from == asked)
            && (headers.ContentLength ?? (to - from + 1)) == to - from + 1
            && !(range.Length <= to)
            ? new HttpBody(from, to - from + 1, range.Length ?? (to + 1), validator)
            : null;
    }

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
            // Nobody awaits this task, so whatever went wrong has to travel as the error text. A server's broken
            // answer may be quoted in it.
            Error = aborted.IsCancellationRequested ? "Request aborted" : LogText.Escape(error.Message);
        }
    }

    private async Task<byte[]> Fetch(
        HttpClient client, string address, IHttpReceiver receiver, CancellationToken aborted)
    {
        var resume = receiver.Open();
        using var response = await Send(client, address, resume, aborted);
        Status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            receiver.Refused(Status);
            throw new HttpRequestException($"HTTP/{response.Version} {Status} {response.ReasonPhrase}");
        }

        if (BodyOf(response, resume?.From ?? 0) is not { } body)
        {
            receiver.Refused(Status);
            throw new HttpRequestException("The server sent another range than was asked for.");
        }

        receiver.Begin(body);
        var stream = await response.Content.ReadAsStreamAsync(aborted);
        var complete = await Receive(stream, receiver, body, aborted);
        if (!complete)
        {
            receiver.Refused(Status);
            throw new HttpRequestException("The answer is longer or shorter than announced.");
        }

        return body.Offset + ReceivedBytes < body.FileLength
            ? throw new HttpRequestException("The answer ends before the file does.")
            : receiver.Complete();
    }

    /// <summary>Answers whether the body was as long as announced.</summary>
    private async Task<bool> Receive(Stream body, IHttpReceiver receiver, HttpBody announced, CancellationToken aborted)
    {
        using var rented = MemoryPool<byte>.Shared.Rent(BufferBytes);
        var buffer = rented.Memory[..BufferBytes];
        while (await body.ReadAsync(buffer, aborted) is var count and > 0)
        {
            if (ReceivedBytes + count > announced.Length)
            {
                return false;
            }

            receiver.Write(buffer.Span[..count]);
            var present = announced.Offset + Interlocked.Add(ref receivedBytes, count);
            progress = announced.FileLength > 0 ? Math.Min(1, (float)present / announced.FileLength.Value) : 0;
        }

        return !(ReceivedBytes < announced.Length);
    }
}
