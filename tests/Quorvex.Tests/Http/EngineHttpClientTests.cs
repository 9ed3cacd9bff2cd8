/*
 * Puts the SDK's HTTP clients before in-memory servers and checks how an exchange is classified,
 * what goes on the wire and what reaches the log. The earlier tests set the next answer on
 * run.Server, start a call and step the QuorvexRun until the call's task ends, then read the
 * requests the server recorded. The last test installs BrokenServer as the client inside
 * RemoteContent, so the platform, ads and live-ops clients meet the same broken exchanges. Each
 * test builds its own run and disposes it, so recorded requests and log entries belong to one
 * case.
 */
using System.Net;
using Engine.Assets;
using Newtonsoft.Json;
using Quorvex.Platform.Http;
using Quorvex.Tests.Support;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;
using SecretMask = Engine.Logging.SecretMask;
using StatusCode = Quorvex.Platform.Http.StatusCode;

namespace Quorvex.Tests.Http;

public sealed class EngineHttpClientTests
{
    /// <summary>
    /// Shape of a successful answer. The live-ops case also sends an empty one as its request.
    /// </summary>
    public sealed class Body
    {
        [JsonProperty("value")] public string? Value { get; set; }
    }

    public sealed class Failure
    {
        [JsonProperty("code")] public long Code { get; set; }
    }

    /// <summary>
    /// Request for the overload that serializes an object. Token must be masked in the log, while A
    /// is an ordinary field beside it.
    /// </summary>
    public sealed class Ask : RequestMessage
    {
        [JsonProperty("token")] public string? Token { get; set; }

        [JsonProperty("a")] public int A { get; set; }
    }

    /// <summary>
    /// Starts the call without awaiting it, then steps the run at most ten times so that the call
    /// can move on. A call still pending or faulted after that fails the assertion instead of
    /// hanging the test. The result is set by then, because Capture assigns it before its task
    /// completes.
    /// </summary>
    private static ResponseMessage<Body, Failure> Send(QuorvexRun run, EngineHttpClient client, string path, HttpMethod method, string body)
    {
        ResponseMessage<Body, Failure>? result = null;
        var task = Capture();
        for (var i = 0; i < 10 && !task.IsCompleted; i++)
            run.Step();
        Assert.True(task.IsCompletedSuccessfully);
        return result!;

        async Task Capture() => result = await client.SendAsync<Body, Failure>(path, method, body);
    }

    /// <summary>
    /// Only 200 counts as successful: 201 and 204 yield data but not success. An empty body still
    /// gives a data object. A 404 has its error body parsed, while the same body under 503 is left
    /// unparsed. An unreadable body under 200 turns the outcome to Failed, yet the HTTP status
    /// stays 200.
    /// </summary>
    public static TheoryData<int, string, StatusCode, bool, bool, bool> Answers => new()
    {
        // status, body, outcome, successful, data parsed, error parsed
        { 200, "", StatusCode.Completed, true, true, false },
        { 200, "{\"value\":\"x\"}", StatusCode.Completed, true, true, false },
        { 201, "{\"value\":\"x\"}", StatusCode.Completed, false, true, false },
        { 204, "", StatusCode.Completed, false, true, false },
        { 404, "{\"code\":7}", StatusCode.Completed, false, false, true },
        { 503, "{\"code\":7}", StatusCode.Completed, false, false, false },
        { 200, "not json", StatusCode.Failed, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnswersAreClassifiedByStatusAndBody(int status, string body, StatusCode outcome, bool successful, bool data, bool error)
    {
        using var run = new QuorvexRun();
        // The base has a path of its own and the request path starts with a slash, so by the rules
        // of URI resolution "/api/v4/x" replaces "/prefix/" and is not appended to it.
        var client = new EngineHttpClient { BaseUri = new Uri("https://game.example.invalid/prefix/") };
        run.Server.Next = (status, body);
        var answer = Send(run, client, "/api/v4/x", HttpMethod.POST, "{}");
        Assert.Equal(outcome, answer.StatusCode);
        Assert.Equal(status, answer.HttpStatusCode);
        Assert.Equal(successful, answer.IsSuccessful);
        Assert.Equal(data, answer.Data is not null);
        Assert.Equal(error, answer.ErrorData is not null);
        // The unreadable body must also leave an error in the log, which TakeErrors removes from
        // the run as it returns it.
        if (outcome == StatusCode.Failed)
            Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to deserialize response", StringComparison.Ordinal));
        var (request, _) = Assert.Single(run.Server.Received);
        Assert.Equal("https://game.example.invalid/api/v4/x", request.RequestUri!.ToString());
        // The whole header is compared, so an added charset parameter would fail here.
        Assert.Equal("application/json", request.Content!.Headers.ContentType!.ToString());
    }

    [Fact]
    public void GetSendsItsBodyAsAQueryAndDeleteSendsNothing()
    {
        using var run = new QuorvexRun();
        var client = new EngineHttpClient { BaseUri = new Uri("https://game.example.invalid") };
        // For GET the top-level JSON fields become query pairs: a stays 1, and the space in "x y"
        // is escaped as %20. The request then carries no content.
        Send(run, client, "/q", HttpMethod.GET, "{\"a\":1,\"b\":\"x y\"}");
        Send(run, client, "/d", HttpMethod.DELETE, "{\"a\":1}");
        Assert.Equal("?a=1&b=x%20y", run.Server.Received[0].Request.RequestUri!.Query);
        Assert.Null(run.Server.Received[0].Request.Content);
        Assert.Null(run.Server.Received[1].Request.Content);
    }

    /// <summary>
    /// Both cases must fail before anything is sent: without a base there is no host to resolve the
    /// path against, and plain http to this host is refused. An HTTP status of 0 marks that no
    /// answer came.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("http://game.example.com")]
    public void NoBaseOrPlainHttpToAnotherMachineSendsNothing(string? baseUri)
    {
        using var run = new QuorvexRun();
        var client = new EngineHttpClient { BaseUri = baseUri is null ? null : new Uri(baseUri) };
        var answer = Send(run, client, "/x", HttpMethod.POST, "{}");
        Assert.Equal(StatusCode.Failed, answer.StatusCode);
        Assert.Equal(0, answer.HttpStatusCode);
        Assert.Empty(run.Server.Received);
    }

    [Fact]
    public void TokensInBodiesAreMaskedInTheLog()
    {
        // The Info level lets the exchange reach the log. The check for the masked token further
        // down proves that a body was logged, so the check that no secret appears cannot pass on
        // an empty log.
        using var run = new QuorvexRun(new Dictionary<string, string> { ["qvxloglevel"] = "Info" });
        var client = new EngineHttpClient { BaseUri = new Uri("https://game.example.invalid") };
        run.Server.Next = (200, "{\"token\":\"s3cr3t-answer\",\"value\":\"v\"}");
        ResponseMessage<Body, Failure>? answer = null;
        // Send takes a ready string body, so the overload that serializes an object is started and
        // stepped here by hand.
        var task = Capture();
        run.Step(5);
        Assert.True(task.IsCompletedSuccessfully);
        // Masking touches the log alone: the server still receives the real token.
        Assert.Contains("s3cr3t-ask", run.Server.Received[0].Body, StringComparison.Ordinal);
        Assert.Contains(run.Entries, e => e.Message.Contains("\"token\":\"" + SecretMask.Masked + "\"", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains("s3cr3t", StringComparison.Ordinal));
        Assert.Equal("v", answer!.Data!.Value);

        async Task Capture() => answer = await client.SendAsync<Ask, Body, Failure>("/x", HttpMethod.POST, new Ask { Token = "s3cr3t-ask", A = 1 });
    }

    /// <summary>Answers with what the case asks: a body over the read bound, a redirect to plain http, or nothing ever.</summary>
    private sealed class BrokenServer(string kind) : HttpMessageHandler
    {
        public List<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Recorded before the case is chosen, so a request that is never answered is counted
            // too.
            Asked.Add(request.RequestUri!.ToString());
            switch (kind)
            {
                case "over the bound":
                    // The filler alone is as long as the bound, and the JSON around it adds 12
                    // ASCII characters, so the body is 12 bytes too long.
                    var body = "{\"value\":\"" + new string('x', (int)EngineHttpClient.MaxResponseBytes) + "\"}";
                    return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });
                case "redirected to plain http":
                    var moved = new HttpResponseMessage(HttpStatusCode.Found) { Content = new StringContent("") };
                    moved.Headers.Location = new Uri("http://game.example.com/api/v4/x");
                    return Task.FromResult(moved);
                default:
                    // Nothing completes this task and the cancellation token is ignored, so the
                    // exchange ends only when the caller gives up waiting.
                    return new TaskCompletionSource<HttpResponseMessage>().Task;
            }
        }
    }

    [Theory]
    [InlineData("over the bound", "platform")]
    [InlineData("over the bound", "ads")]
    [InlineData("redirected to plain http", "platform")]
    [InlineData("redirected to plain http", "ads")]
    [InlineData("never answered", "platform")]
    [InlineData("never answered", "ads")]
    [InlineData("over the bound", "live-ops")]
    [InlineData("redirected to plain http", "live-ops")]
    [InlineData("never answered", "live-ops")]
    public void AnExchangeThatBreaksFailsOnEveryClient(string kind, string client)
    {
        using var run = new QuorvexRun(new Dictionary<string, string> { ["qvxloglevel"] = "Info" });
        var server = new BrokenServer(kind);
        // Replaces the transport that the three clients share. With disposeHandler false,
        // disposing the invoker leaves the server handler alone.
        run.Run.Service<RemoteContent>().Client = new HttpMessageInvoker(server, disposeHandler: false);
        var baseUri = new Uri("https://game.example.invalid");
        (bool Done, bool Successful, bool Data, Platform.Http.StatusCode Status) seen = default;
        var task = client switch
        {
            "platform" => SendPlatform(),
            "ads" => SendAds(),
            _ => SendLiveOps(),
        };
        // Steps one second past the timeout, which the unanswered case needs in order to end.
        run.StepSeconds(run.Run.Service<RemoteContent>().TimeoutSeconds + 1);

        Assert.True(task.IsCompletedSuccessfully);
        // Done is set only after the awaited call returns, so true here shows that the client
        // reported the failure as a response and did not throw.
        Assert.Equal((true, false, false, Platform.Http.StatusCode.Failed), seen);
        // A single address shows that the redirect was not followed and that the request was not
        // repeated.
        Assert.Equal(["https://game.example.invalid/api/v4/x"], server.Asked);
        Assert.Contains(run.Entries, e => e.Message.Contains(kind == "over the bound" ? "over the limit" : "webRequest failed", StringComparison.Ordinal));
        // The live-ops client names an answer it refused as an error of its own.
        if (client == "live-ops" && kind == "over the bound")
            Assert.Single(run.TakeErrors());

        async Task SendPlatform()
        {
            var answer = await new EngineHttpClient { BaseUri = baseUri }.SendAsync<Body, Failure>("/api/v4/x", HttpMethod.POST, "{}");
            seen = (true, answer.IsSuccessful, answer.Data is not null, answer.StatusCode);
        }

        async Task SendAds()
        {
            var answer = await new Quorvex.Ads.Http.EngineHttpClient { BaseUri = baseUri }.SendAsync<Body, Failure>("/api/v4/x", HttpMethod.POST, "{}");
            seen = (true, answer.IsSuccessful, answer.Data is not null, answer.StatusCode);
        }

        // Unlike the other two, this client takes its base address and logger in the constructor
        // and serializes the request object itself.
        async Task SendLiveOps()
        {
            var liveOps = new Quorvex.LiveOpsClient.Transport.EngineHttpClient(baseUri, new Quorvex.LiveOpsClient.Foundations.EngineLiveOpsLogger(true));
            var answer = await liveOps.SendAsync<Body, Body, Failure>("/api/v4/x", HttpMethod.POST, new Body());
            seen = (true, answer.IsSuccessful, answer.Data is not null, answer.StatusCode);
        }
    }
}
