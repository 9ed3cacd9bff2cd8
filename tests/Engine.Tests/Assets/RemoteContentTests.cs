using System.Net;
using System.Text;
using Engine.Assets;
using Engine.Tests.Support;

namespace Engine.Tests.Assets;

public sealed class RemoteContentTests
{
    private const string Start = "https://cdn.backend.invalid/start";

    /// <summary>Answers each address from a table: a redirect to somewhere, or a body.</summary>
    private sealed class RedirectingServer : HttpMessageHandler
    {
        public Dictionary<string, (HttpStatusCode Status, string Text)> Answers { get; } = [];

        public List<(string Method, string Address, string Body)> Received { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var address = request.RequestUri!.ToString();
            Received.Add((request.Method.Method, address, request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken)));
            if (!Answers.TryGetValue(address, out var answer))
                return new HttpResponseMessage(HttpStatusCode.NotFound) { RequestMessage = request };
            var response = new HttpResponseMessage(answer.Status) { RequestMessage = request, Content = new StringContent(answer.Status == HttpStatusCode.OK ? answer.Text : "") };
            if ((int)answer.Status is >= 300 and < 400)
                response.Headers.TryAddWithoutValidation("Location", answer.Text);
            return response;
        }
    }

    /// <summary>A fetch in flight; <see cref="Outcome"/> once it ended.</summary>
    private sealed class Pending
    {
        private readonly Task task;

        public Pending(Task<FetchOutcome> fetch) => task = Take(fetch);

        public FetchOutcome? Outcome { get; private set; }

        public bool IsDone => task.IsCompleted;

        private async Task Take(Task<FetchOutcome> fetch) => Outcome = await fetch;
    }

    private static FetchOutcome Fetch(TestRun test, RemoteContent remote, Func<RemoteContent, Task<FetchOutcome>> send)
    {
        var pending = new Pending(send(remote));
        Assert.True(test.StepUntil(() => pending.IsDone, 1));
        return Assert.IsType<FetchOutcome>(pending.Outcome);
    }

    public static TheoryData<string, bool> Redirects => new()
    {
        // where the first answer sends the fetch, and whether its body is used
        { "https://other.backend.invalid/next", true },
        { "/next", true },
        { "http://127.0.0.1:8080/next", true },
        { "http://plain.example.com/next", false },
        { "http://0.0.0.0:8080/next", false },
        { "https://user:secret@other.backend.invalid/next", false },
        { "ftp://other.backend.invalid/next", false },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public void ARedirectIsFollowedOnlyToAnAllowedAddress(string location, bool followed)
    {
        using var test = new TestRun();
        var server = new RedirectingServer();
        var target = new Uri(new Uri(Start), location).ToString();
        server.Answers[Start] = (HttpStatusCode.Found, location);
        server.Answers[target] = (HttpStatusCode.OK, "the moved body");
        var remote = new RemoteContent { Client = new HttpMessageInvoker(server, disposeHandler: false) };

        var outcome = Fetch(test, remote, r => r.FetchAsync(Start));

        Assert.Equal(followed, outcome.Succeeded);
        if (followed)
        {
            Assert.Equal("the moved body", Encoding.UTF8.GetString(outcome.Bytes!));
            Assert.Equal([Start, target], server.Received.Select(r => r.Address));
        }
        else
        {
            Assert.Equal(FetchResult.ConnectionError, outcome.Result);
            Assert.Contains("only https, or http on loopback", outcome.Error, StringComparison.Ordinal);
            Assert.Equal([Start], server.Received.Select(r => r.Address));
        }
    }

    [Fact]
    public void RedirectsAreBoundedAndAPostGoesOnAsTheRedirectAsks()
    {
        using var test = new TestRun();
        var server = new RedirectingServer();
        for (var i = 0; i <= RemoteContent.MaxRedirects; i++)
            server.Answers[$"https://loop.backend.invalid/{i}"] = (HttpStatusCode.Found, $"/{i + 1}");
        server.Answers["https://api.backend.invalid/moved"] = (HttpStatusCode.TemporaryRedirect, "/kept");
        server.Answers["https://api.backend.invalid/kept"] = (HttpStatusCode.SeeOther, "/seen");
        server.Answers["https://api.backend.invalid/seen"] = (HttpStatusCode.OK, "{}");
        var remote = new RemoteContent { Client = new HttpMessageInvoker(server, disposeHandler: false) };

        var looped = Fetch(test, remote, r => r.FetchAsync("https://loop.backend.invalid/0"));
        Assert.Equal(FetchResult.ConnectionError, looped.Result);
        Assert.Equal(RemoteContent.MaxRedirects + 1, server.Received.Count);

        server.Received.Clear();
        var posted = Fetch(test, remote, r => r.SendAsync(new RemoteRequest("POST", "https://api.backend.invalid/moved") { Body = "{\"a\":1}"u8.ToArray() }, 1024));
        Assert.True(posted.Succeeded);
        Assert.Equal([("POST", "{\"a\":1}"), ("POST", "{\"a\":1}"), ("GET", "")], server.Received.Select(r => (r.Method, r.Body)));
    }

    /// <summary>Never answers, whatever its cancellation says, as a dead peer behind a stuck proxy would.</summary>
    private sealed class DeafServer : HttpMessageHandler
    {
        public int Asked { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Asked++;
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        }
    }

    /// <summary>A body whose bytes come when the test sends them.</summary>
    private sealed class TrickleStream : Stream
    {
        private TaskCompletionSource<byte[]> next = new();

        public void Send(string text)
        {
            var sent = next;
            next = new TaskCompletionSource<byte[]>();
            sent.SetResult(Encoding.UTF8.GetBytes(text));
        }

        public void End() => next.SetResult([]);

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            var bytes = await next.Task.WaitAsync(cancellationToken);
            bytes.CopyTo(buffer);
            return bytes.Length;
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private sealed class TrickleServer(TrickleStream body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { RequestMessage = request, Content = new StreamContent(body) });
    }

    [Fact]
    public void ASilentServerTimesOutOnTheRunsClockEvenIfItIgnoresCancellation()
    {
        using var test = new TestRun();
        var remote = new RemoteContent { Client = new HttpMessageInvoker(new DeafServer(), disposeHandler: false) };
        var fetch = new Pending(remote.FetchAsync(Start));
        test.StepSeconds((float)remote.TimeoutSeconds - 1);
        Assert.False(fetch.IsDone);
        test.StepSeconds(2);
        Assert.Equal(FetchResult.ConnectionError, fetch.Outcome?.Result);
        Assert.Equal("no answer within 30 s", fetch.Outcome!.Error);
    }

    [Fact]
    public void ABodyTimesOutWhenItStallsNotWhileItFlows()
    {
        using var test = new TestRun();
        var flowing = new TrickleStream();
        var remote = new RemoteContent { Client = new HttpMessageInvoker(new TrickleServer(flowing), disposeHandler: false) };
        var steady = new Pending(remote.FetchAsync(Start));
        for (var i = 0; i < 4; i++)
        {
            test.StepSeconds(20);
            flowing.Send("part;");
        }
        flowing.End();
        test.Step();
        Assert.Equal("part;part;part;part;", Encoding.UTF8.GetString(steady.Outcome?.Bytes ?? []));

        var stalled = new TrickleStream();
        remote.Client = new HttpMessageInvoker(new TrickleServer(stalled), disposeHandler: false);
        var stuck = new Pending(remote.FetchAsync(Start));
        test.Step();
        stalled.Send("part;");
        test.StepSeconds((float)remote.TimeoutSeconds - 1);
        Assert.False(stuck.IsDone);
        test.StepSeconds(2);
        Assert.Equal(FetchResult.ConnectionError, stuck.Outcome?.Result);
    }

    [Fact]
    public void AnAnswerTrickledAByteASecondEndsAtTheWholeBound()
    {
        using var test = new TestRun();
        var trickle = new TrickleStream();
        var remote = new RemoteContent { Client = new HttpMessageInvoker(new TrickleServer(trickle), disposeHandler: false) };
        var fetch = new Pending(remote.FetchAsync(Start));
        for (var second = 1; second < remote.MaxDurationSeconds; second++)
        {
            test.StepSeconds(1);
            trickle.Send("x");
        }
        Assert.False(fetch.IsDone);
        for (var second = 0; second < 2 && !fetch.IsDone; second++)
        {
            test.StepSeconds(1);
            trickle.Send("x");
        }
        Assert.Equal(FetchResult.ConnectionError, fetch.Outcome?.Result);
        Assert.Equal("no whole answer within 120 s", fetch.Outcome!.Error);
    }
}
