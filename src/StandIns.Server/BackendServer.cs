using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using StandIns.Backend;

namespace StandIns.Server;

/// <summary>The local backend on a loopback socket, so the game (or anything else) can reach it over real HTTP.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly HttpMessageInvoker invoker;

    private BackendServer(WebApplication app, LocalBackend backend)
    {
        this.app = app;
        Backend = backend;
        invoker = new HttpMessageInvoker(backend, disposeHandler: false);
        app.Run(Relay);
    }

    public LocalBackend Backend { get; }

    /// <summary>The address it listens on, such as http://127.0.0.1:8080.</summary>
    public string Address => app.Urls.First();

    /// <summary>Starts listening on 127.0.0.1 at <paramref name="port"/> (0 picks a free one).</summary>
    public static async Task<BackendServer> StartAsync(LocalBackend backend, int port)
    {
        var server = new BackendServer(Build(port), backend);
        await server.app.StartAsync();
        return server;
    }

    /// <summary>Serves in the foreground until the process is told to stop (Ctrl+C).</summary>
    public static void Serve(LocalBackend backend, int port, Action<string> started)
    {
        var server = new BackendServer(Build(port), backend);
        server.app.Lifetime.ApplicationStarted.Register(() => started(server.Address));
        server.app.Run();
    }

    private static WebApplication Build(int port)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls($"http://127.0.0.1:{port}");
        return builder.Build();
    }

    private async Task Relay(HttpContext context)
    {
        var incoming = context.Request;
        // The answers name this server by the address it is bound to; the Host header is whatever the caller wrote.
        var address = new Uri($"{Address.TrimEnd('/')}{incoming.PathBase}{incoming.Path}{incoming.QueryString}");
        using var request = new HttpRequestMessage(new HttpMethod(incoming.Method), address);
        using var body = new MemoryStream();
        await incoming.Body.CopyToAsync(body, context.RequestAborted);
        if (body.Length > 0)
            request.Content = new ByteArrayContent(body.ToArray());
        HttpResponseMessage answer;
        try
        {
            answer = await invoker.SendAsync(request, context.RequestAborted);
        }
        catch (HttpRequestException)
        {
            // An endpoint made unreachable drops the connection, as a dead host would.
            context.Abort();
            return;
        }
        using (answer)
        {
            context.Response.StatusCode = (int)answer.StatusCode;
            if (answer.Content.Headers.ContentType is { } type)
                context.Response.ContentType = type.ToString();
            await answer.Content.CopyToAsync(context.Response.Body, context.RequestAborted);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        invoker.Dispose();
    }
}
