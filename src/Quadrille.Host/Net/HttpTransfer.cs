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

    private static readonly StringWithQualityHeaderValue Uncoded = new("identity");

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
    private async Task<HttpResponseMessage> Send(
        HttpClient client, string address, IHttpReceiver receiver, HttpResume? resume, CancellationToken aborted)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var target) || !WebAddress.IsAllowed(target))
        {
            throw new HttpRequestException("The address is neither HTTPS nor on this machine.");
        }

        for (var redirects = 0; ; redirects++)
        {
            var request = new HttpRequestMessage(HttpMethod.Get, target);

            // A coded body would be a file other than the one listed, whose ranges and lengths count other bytes.
            request.Headers.AcceptEncoding.Add(Uncoded);
            if (resume is { } range)
            {
                request.Headers.Range = new RangeHeaderValue(range.From, to: null);
                if (range.IfRange is { } validator)
                {
                    request.Headers.TryAddWithoutValidation("If-Range", validator.Value);
                }
            }

            var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, aborted);
            Status = (int)response.StatusCode;
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
            {
                return response;
            }

            response.Dispose();
            target = new Uri(target, location);
            if (redirects == MaxRedirects)
            {
                throw Refuse(receiver, $"The server redirected more than {MaxRedirects} times.");
            }

            if (!WebAddress.IsAllowed(target))
            {
                throw Refuse(
                    receiver, "The server redirected to an address that is neither HTTPS nor on this machine.");
            }
        }
    }

    /// <summary>Why the coding of an answer is refused, or null for a body that is the file itself.</summary>
    private static string? CodingOf(HttpResponseMessage response)
    {
        var codings = response.Content.Headers.ContentEncoding
            .Concat(response.Headers.TransferEncoding.Select(coding => coding.Value))
            .Where(coding => !coding.Equals("identity", StringComparison.OrdinalIgnoreCase)
                && !coding.Equals("chunked", StringComparison.OrdinalIgnoreCase));
        return codings.Any()
            ? $"The server sent the file coded as {string.Join(", ", codings)}, where it was asked for it uncoded."
            : null;
    }

    /// <summary>What a body that the server agreed to send holds, or why it cannot be taken.</summary>
    private static (HttpBody? Body, string? Refusal) BodyOf(HttpResponseMessage response, long asked)
    {
        var headers = response.Content.Headers;
        var validator = HttpValidator.Of(response);
        if (response.StatusCode != HttpStatusCode.PartialContent)
        {
            return (new HttpBody(0, headers.ContentLength, headers.ContentLength, validator), null);
        }

        // The last byte of a file that could be stored is below long.MaxValue, which keeps the lengths from wrapping.
        if (headers.ContentRange is not { Unit: "bytes", From: { } from, To: { } to } range
            || to < from
            || to == long.MaxValue
            || range.Length <= to
            || (headers.ContentLength is { } announced && announced != to - from + 1))
        {
            // As it was sent, since a range that cannot be read is not parsed.
            var sent = headers.NonValidated.TryGetValues("Content-Range", out var values) ? values.ToString() : "";
            var bytes = headers.ContentLength is { } length ? $" in {length} bytes" : "";
            return (null, $"The server sent an impossible range: \"{sent}\"{bytes}.");
        }

        // A range that starts the file is the whole file all the same; any other than the one asked for is not.
        return from == 0 || from == asked
            ? (new HttpBody(from, checked(to - from + 1), range.Length ?? checked(to + 1), validator), null)
            : (null, "The server sent another range than was asked for.");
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
        using var response = await Send(client, address, receiver, resume, aborted);
        if (!response.IsSuccessStatusCode)
        {
            throw Refuse(receiver, $"HTTP/{response.Version} {Status} {response.ReasonPhrase}");
        }

        if (CodingOf(response) is { } coded)
        {
            throw Refuse(receiver, coded);
        }

        var (announced, refusal) = BodyOf(response, resume?.From ?? 0);
        if (announced is not { } body)
        {
            throw Refuse(receiver, refusal!);
        }

        receiver.Begin(body);
        var stream = await response.Content.ReadAsStreamAsync(aborted);
        var complete = await Receive(stream, receiver, body, aborted);
        if (!complete)
        {
            throw Refuse(receiver, "The answer is longer or shorter than announced.");
        }

        return body.Offset + ReceivedBytes < body.FileLength
            ? throw new HttpRequestException("The answer ends before the file does.")
            : receiver.Complete();
    }

    /// <summary>Lets the receiver drop what it holds, and answers the error to throw.</summary>
    private HttpRequestException Refuse(IHttpReceiver receiver, string why)
    {
        receiver.Refused(Status);
        return new HttpRequestException(why);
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
