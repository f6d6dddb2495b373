using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Quadrille.Tests.Support;

/// <summary>A real web server on a free loopback port. It serves a folder, and misbehaves on demand.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TempFolder root = new();
    private readonly WebApplication app;
    private readonly ConcurrentQueue<Serving> plan = new();
    private readonly ConcurrentQueue<(string Path, string Range)> requests = new();
    private readonly ConcurrentQueue<string> codings = new();
    private readonly ConcurrentDictionary<string, string> redirects = new();
    private readonly ConcurrentDictionary<string, bool> silenced = new();
    private readonly ConcurrentQueue<(int Status, (string Name, string Value)[] Headers)> forgeries = new();
    private SemaphoreSlim? drips;

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port: 0));
        app = builder.Build();
        app.Run(Answer);
        app.StartAsync().GetAwaiter().GetResult();
    }

    /// <summary>Every request so far: its path without the leading slash, and its Range header or "".</summary>
    public IReadOnlyList<(string Path, string Range)> Requests => [.. requests];

    /// <summary>The Accept-Encoding header of every request so far, or "".</summary>
    public IReadOnlyList<string> AcceptedCodings => [.. codings];

    /// <summary>What a trickling answer sends for each drip.</summary>
    public int TrickleBytes { get; set; } = 1;

    /// <summary>Where an endless answer gives up, since a broken client would otherwise fill the disk.</summary>
    public long EndlessBytes { get; set; } = 64 << 20;

    /// <summary>Whether answers carry an ETag, which names the version of the file.</summary>
    public bool SendsETag { get; set; } = true;

    /// <summary>Whether answers carry the file's Last-Modified date.</summary>
    public bool SendsLastModified { get; set; } = true;

    public string Address(string path) => $"{app.Urls.Single()}/{path}";

    /// <summary>The file or folder that is served under a path.</summary>
    public string FileAt(string path) => root[path];

    /// <summary>Publishes a file, and answers its address.</summary>
    public string Put(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(root[path])!);
        File.WriteAllBytes(root[path], bytes);
        return Address(path);
    }

    public string Put(string path, string text) => Put(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Answers a path with a redirect to another address, and answers the path's own address.</summary>
    public string Redirect(string path, string location)
    {
        redirects[path] = location;
        return Address(path);
    }

    /// <summary>Never answers a path, however often it is asked, and without taking a turn of <see cref="Next"/>.
    /// </summary>
    public void Silence(string path) => silenced[path] = true;

    /// <summary>Lets the newest trickling answer send its next piece. It is lost when there is none.</summary>
    public void Drip() => Volatile.Read(ref drips)?.Release();

    /// <summary>How to treat the next requests, one each. After them it serves well again.</summary>
    public void Next(params Serving[] servings) => Array.ForEach(servings, plan.Enqueue);

    /// <summary>
    /// Answers the next request, in its turn among <see cref="Next"/>, with the file as it is, but under any status and
    /// headers. The server adds a length only where none is given, and none to a 206.
    /// </summary>
    public void Forge(int status, params (string Name, string Value)[] headers)
    {
        forgeries.Enqueue((status, headers));
        plan.Enqueue(Serving.Forged);
    }

    public void Dispose()
    {
        // Cancelled already, so that stalled requests are dropped and not waited for.
        app.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        root.Dispose();
    }

    private static bool IsResumed(long? from) => from > 0;

    /// <summary>To the second, as a date in a header has it.</summary>
    private static DateTimeOffset LastModified(string path)
    {
        var ticks = File.GetLastWriteTimeUtc(path).Ticks;
        return new DateTimeOffset(ticks - (ticks % TimeSpan.TicksPerSecond), TimeSpan.Zero);
    }

    private async Task Answer(HttpContext context)
    {
        var path = context.Request.Path.Value![1..];
        var serving = silenced.ContainsKey(path) ? Serving.Silent
            : plan.TryDequeue(out var planned) ? planned : Serving.Well;

        // Its own, and ready before the request is seen, so that no drip goes to an answer whose client has gone.
        var drops = serving == Serving.Trickle ? new SemaphoreSlim(0) : null;
        if (drops is not null)
        {
            Volatile.Write(ref drips, drops);
        }

        requests.Enqueue((path, context.Request.Headers.Range.ToString()));
        codings.Enqueue(context.Request.Headers.AcceptEncoding.ToString());
        if (redirects.TryGetValue(path, out var location))
        {
            context.Response.StatusCode = StatusCodes.Status302Found;
            context.Response.Headers.Location = location;
        }
        else if (serving == Serving.Endless)
        {
            await Endless(context);
        }
        else if (serving == Serving.Forged && forgeries.TryDequeue(out var forgery))
        {
            await Forged(context, root[path], forgery.Status, forgery.Headers);
        }
        else if (drops is not null)
        {
            await Trickle(context, Prepare(context, root[path], serving), drops);
        }
        else if (serving != Serving.Silent)
        {
            await context.Response.Body.WriteAsync(Prepare(context, root[path], serving));
        }

        if (serving is Serving.Silent or Serving.StallHalfWay)
        {
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        }
    }

    private async Task Trickle(HttpContext context, byte[] body, SemaphoreSlim drops)
    {
        await context.Response.StartAsync(context.RequestAborted);
        for (var index = 0; index < body.Length; index += TrickleBytes)
        {
            await drops.WaitAsync(context.RequestAborted);
            var piece = body.AsMemory(index, Math.Min(TrickleBytes, body.Length - index));
            await context.Response.Body.WriteAsync(piece, context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
        }
    }

    private static async Task Forged(
        HttpContext context, string path, int status, (string Name, string Value)[] headers)
    {
        var body = File.Exists(path) ? await File.ReadAllBytesAsync(path) : [];
        context.Response.StatusCode = status;
        if (status != StatusCodes.Status206PartialContent)
        {
            context.Response.ContentLength = body.Length;
        }

        foreach (var (name, value) in headers)
        {
            context.Response.Headers[name] = value;
        }

        await context.Response.Body.WriteAsync(body);
    }

    private async Task Endless(HttpContext context)
    {
        var zeros = new byte[64 << 10];
        for (long sent = 0; sent < EndlessBytes; sent += zeros.Length)
        {
            await context.Response.Body.WriteAsync(zeros, context.RequestAborted);
        }
    }

    /// <summary>Sets the status and headers, and answers the bytes to send.</summary>
    private byte[] Prepare(HttpContext context, string path, Serving serving)
    {
        var response = context.Response;
        if (!File.Exists(path))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return "No such file."u8.ToArray();
        }

        var file = File.ReadAllBytes(path);
        var (etag, modified) = (Convert.ToHexStringLower(SHA256.HashData(file))[..16], LastModified(path));
        var headers = response.GetTypedHeaders();
        headers.ETag = SendsETag ? new EntityTagHeaderValue($"\"{etag}\"") : null;
        headers.LastModified = SendsLastModified ? modified : null;

        var request = context.Request.GetTypedHeaders();
        var from = request.Range?.Ranges.First().From;
        var isSameVersion = request.IfRange is not { } condition
            || (condition.EntityTag is { } tag ? SendsETag && tag.Tag == $"\"{etag}\""
                : SendsLastModified && condition.LastModified == modified);
        if ((!isSameVersion && serving != Serving.IgnoreIfRange)
            || serving is Serving.IgnoreRange or Serving.Unannounced
            || (serving == Serving.RangeFails && IsResumed(from)))
        {
            response.StatusCode = serving == Serving.RangeFails ? StatusCodes.Status500InternalServerError : 200;
            from = null;
        }

        if (from >= file.Length)
        {
            response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
            return [];
        }

        if (IsResumed(from))
        {
            from = serving switch
            {
                Serving.RangeFromStart => 0,
                Serving.RangeShifted => from - 1,
                _ => from,
            };
        }

        var rest = file[(int)(from ?? 0)..];
        var half = rest[..(rest.Length / 2)];
        response.ContentLength = serving switch
        {
            Serving.ShortRange => half.Length,
            Serving.Unannounced => null,
            _ => rest.Length,
        };
        if (from is not null)
        {
            response.StatusCode = StatusCodes.Status206PartialContent;
            response.Headers.ContentRange = $"bytes {from}-{from + response.ContentLength - 1}/{file.Length}";
        }

        return serving is Serving.StallHalfWay or Serving.CutHalfWay or Serving.ShortRange ? half : rest;
    }
}
