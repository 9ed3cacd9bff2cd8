using System.Net;

namespace Engine.Tests.Assets;

/// <summary>An HTTP handler that answers from a table and records what was asked.</summary>
internal sealed class FakeServer : HttpMessageHandler
{
    public Dictionary<string, (HttpStatusCode Status, byte[] Body)> Files { get; } = [];

    public List<string> Requests { get; } = [];

    public HttpMessageInvoker Client() => new(this, disposeHandler: false);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!.ToString();
        Requests.Add(url);
        var (status, body) = Files.TryGetValue(url, out var file) ? file : (HttpStatusCode.NotFound, []);
        return Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });
    }
}

/// <summary>A server whose answers wait until the test lets them go, as a slow network would.</summary>
internal sealed class HeldServer : HttpMessageHandler
{
    private readonly List<(CancellationToken Cancel, TaskCompletionSource<HttpResponseMessage> Answer)> waiting = [];

    public HttpMessageInvoker Client() => new(this, disposeHandler: false);

    public void Answer(byte[] body)
    {
        foreach (var (_, answer) in waiting)
            answer.TrySetResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new ByteArrayContent(body) });
        waiting.Clear();
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        cancellationToken.Register(() => answer.TrySetCanceled(cancellationToken));
        waiting.Add((cancellationToken, answer));
        return answer.Task;
    }
}
