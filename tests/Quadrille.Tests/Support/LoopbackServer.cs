using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Quadrille.Tests.Support;

/// <summary>A real web server on a free loopback port. It serves a folder, and misbehaves on demand.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TempFolder root = new();
    private readonly WebApplication app;
    private readonly ConcurrentQueue<Serving> plan = new();
    private readonly ConcurrentQueue<(string Path, string Range)> requests = new();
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

    /// <summary>Lets the newest trickling answer send its next byte. It is lost when there is none.</summary>
    public void Drip() => Volatile.Read(ref drips)?.Release();

    /// <summary>How to treat the next requests, one each. After them it serves well again.</summary>
    public void Next(params Serving[] servings) => Array.ForEach(servings, plan.Enqueue);

    public void Dispose()
    {
        // Cancelled already, so that stalled requests are dropped and not waited for.
        app.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        root.Dispose();
    }

    private async Task Answer(HttpContext context)
    {
        var path = context.Request.Path.Value![1..];
        var serving = plan.TryDequeue(out var planned) ? planned : Serving.Well;

        // Its own, and ready before the request is seen, so that no drip goes to an answer whose client has gone.
        var drops = serving == Serving.Trickle ? new SemaphoreSlim(0) : null;
        if (drops is not null)
        {
            Volatile.Write(ref drips, drops);
        }

        requests.Enqueue((path, context.Request.Headers.Range.ToString()));
        if (drops is not null)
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

    private static async Task Trickle(HttpContext context, byte[] body, SemaphoreSlim drops)
    {
        await context.Response.StartAsync(context.RequestAborted);
        foreach (var index in Enumerable.Range(0, body.Length))
        {
            await drops.WaitAsync(context.RequestAborted);
            await context.Response.Body.WriteAsync(body.AsMemory(index, 1), context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
        }
    }

    /// <summary>Sets the status and headers, and answers the bytes to send.</summary>
    private static byte[] Prepare(HttpContext context, string path, Serving serving)
    {
        var response = context.Response;
        if (!File.Exists(path))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return "No such file."u8.ToArray();
        }

        var file = File.ReadAllBytes(path);
        var from = serving is Serving.IgnoreRange or Serving.Unannounced ? null : context.Request.GetTypedHeaders().Range?.Ranges.First().From;
        if (from >= file.Length)
        {
            response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
            return [];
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
