using System.Net;

namespace Engine.Tests.Assets;

/// <summary>An HTTP handler that answers from a table and records what was asked.</summary>
internal sealed class FakeServer : HttpMessageHandler
{
    public Dictionary<string, (HttpStatusCode Status, byte[] Body)> Files { get; } = [];

    public List<string> Requests { get; } = [];

    public HttpClient Client() => new(this, disposeHandler: false);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!.ToString();
        Requests.Add(url);
        var (status, body) = Files.TryGetValue(url, out var file) ? file : (HttpStatusCode.NotFound, []);
        return Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });
    }
}
