using Engine.Assets;
using Engine.Loop;

namespace StandIns.Backend;

/// <summary>Sends reserved ".invalid" hosts to the local backend and everything else to the network.</summary>
public sealed class BackendRouter(LocalBackend backend, HttpMessageHandler network) : DelegatingHandler(network)
{
    private readonly HttpMessageInvoker local = new(backend, disposeHandler: false);

    public LocalBackend Backend => backend;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } uri && uri.Host.EndsWith(LocalBackend.DefaultHostSuffix, StringComparison.OrdinalIgnoreCase)
            ? local.SendAsync(request, cancellationToken)
            : base.SendAsync(request, cancellationToken);

    /// <summary>The real network; redirects come back to the run's fetcher, which holds every target to the address rule.</summary>
    public static HttpMessageHandler Network() => new SocketsHttpHandler { AllowAutoRedirect = false };

    /// <summary>Makes the backend the run's: every HTTP client of the run reaches it under its ".invalid" names.</summary>
    public static LocalBackend Install(Runtime run, string dataFolder)
    {
        var backend = LocalBackend.FromShippedContent(Path.Combine(dataFolder, "LocalBackend"));
        run.Service<RemoteContent>().Client = new HttpMessageInvoker(new BackendRouter(backend, Network()));
        run.SetService(backend);
        return backend;
    }
}
