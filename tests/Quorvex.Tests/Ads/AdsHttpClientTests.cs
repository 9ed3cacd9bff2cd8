/*
 * Runs EngineHttpClient against the server inside a QuorvexRun. A test sets run.Server.Next before
 * it sends, steps the run until the request's task is done, then compares the returned
 * ResponseMessage with what run.Server.Received and run.Entries recorded. The small nested types
 * give the client something to parse into and serialize from.
 */
using Newtonsoft.Json;
using Quorvex.Platform.Http;
using Quorvex.Tests.Support;
using EngineHttpClient = Quorvex.Ads.Http.EngineHttpClient;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;
using SecretMask = Engine.Logging.SecretMask;

namespace Quorvex.Tests.Ads;

/// <summary>The ads library's own client: what it sends, how it reads each answer, and what reaches the log.</summary>
public sealed class AdsHttpClientTests
{
    public sealed class Bid
    {
        [JsonProperty("price")] public float? Price { get; set; }
    }

    public sealed class Refusal
    {
        [JsonProperty("code")] public int Code { get; set; }
    }

    public sealed class Ask : RequestMessage
    {
        [JsonProperty("ifa")] public string? Ifa { get; set; }

        [JsonProperty("kind")] public StatusCode Kind { get; set; }
    }

    /// <summary>
    /// Wraps the call in a task whose outcome lands in a local, so a synchronous test can pump the
    /// run by hand. The result is read only after the task is known to have succeeded, which is
    /// what makes the null-forgiving return sound.
    /// </summary>
    private static ResponseMessage<Bid, Refusal> Send(QuorvexRun run, EngineHttpClient client, string path, HttpMethod method, string body)
    {
        ResponseMessage<Bid, Refusal>? result = null;
        var task = Capture();
        // Ten steps is the ceiling: a request that never finishes fails the assertion below
        // instead of hanging the test.
        for (var i = 0; i < 10 && !task.IsCompleted; i++)
            run.Step();
        Assert.True(task.IsCompletedSuccessfully);
        return result!;

        async Task Capture() => result = await client.SendAsync<Bid, Refusal>(path, method, body);
    }

    /// <summary>
    /// Row by row: an empty 200 still gives a non-null Data; a 204 has its body parsed yet does not
    /// count as successful; a 404 body is read as the error type; a 503 body is not parsed as
    /// either.
    /// </summary>
    [Theory]
    // status, body, successful, data parsed, error parsed
    [InlineData(200, "", true, true, false)]
    [InlineData(204, "{\"price\":1}", false, true, false)]
    [InlineData(404, "{\"code\":7}", false, false, true)]
    [InlineData(503, "{\"code\":7}", false, false, false)]
    public void Answers_are_read_by_status_under_the_base_address_without_its_path(int status, string body, bool successful, bool data, bool error)
    {
        using var run = new QuorvexRun();
        var client = new EngineHttpClient { BaseUri = new Uri("https://bks.example.invalid/x/") };
        run.Server.Next = (status, body);

        var answer = Send(run, client, "/bks/auction", HttpMethod.POST, "{}");

        Assert.Equal((status, successful, data, error), (answer.HttpStatusCode, answer.IsSuccessful, answer.Data is not null, answer.ErrorData is not null));
        var (request, _) = Assert.Single(run.Server.Received);
        Assert.Equal("https://bks.example.invalid/bks/auction", request.RequestUri!.ToString());
        // The whole header is compared, so an added charset parameter would fail here.
        Assert.Equal("application/json", request.Content!.Headers.ContentType!.ToString());
        Assert.Null(request.Headers.Authorization);
    }

    [Fact]
    public void Get_sends_a_query_delete_sends_nothing_and_a_bearer_token_goes_in_its_header()
    {
        using var run = new QuorvexRun();
        var client = new EngineHttpClient { BaseUri = new Uri("https://bks.example.invalid"), BearerTokenAuthorization = "tok" };

        Send(run, client, "/q", HttpMethod.GET, "{\"a\":1,\"b\":\"x y\"}");
        Send(run, client, "/d", HttpMethod.DELETE, "{\"a\":1}");

        var (get, _) = run.Server.Received[0];
        var (delete, _) = run.Server.Received[1];
        // Each top-level JSON member becomes one query pair, in body order, and the space in "x y"
        // is escaped as %20.
        Assert.Equal("?a=1&b=x%20y", get.RequestUri!.Query);
        Assert.Null(get.Content);
        Assert.Null(delete.Content);
        Assert.Equal("Bearer tok", delete.Headers.Authorization!.ToString());
        Assert.Equal(string.Empty, EngineHttpClient.ToHttpVerb((HttpMethod)4));
        // With no BaseUri the answer is Failed, and the count of two below shows that this third
        // request never reached the server.
        Assert.Equal(StatusCode.Failed, Send(run, new EngineHttpClient(), "/x", HttpMethod.POST, "{}").StatusCode);
        Assert.Equal(2, run.Server.Received.Count);
    }

    [Fact]
    public async Task A_record_goes_out_with_enums_as_names_and_its_advertising_id_never_reaches_the_log()
    {
        using var run = new QuorvexRun(new Dictionary<string, string> { ["qvxloglevel"] = "Info" });
        var client = new EngineHttpClient { BaseUri = new Uri("https://bks.example.invalid") };
        // A 200 whose body cannot be parsed must still complete the task: the failure shows as
        // IsSuccessful being false and as a logged error, not as an exception.
        run.Server.Next = (200, "not json");

        var task = client.SendAsync<Ask, Bid, Refusal>("/bks/auction", HttpMethod.POST, new Ask { Ifa = "ad-id-1234", Kind = StatusCode.ServerError });
        run.Step(5);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.False((await task).IsSuccessful);
        // The server gets the real id; only the logged copy of the same body is masked.
        Assert.Equal("{\"ifa\":\"ad-id-1234\",\"kind\":\"ServerError\"}", run.Server.Received[0].Body);
        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to deserialize response", StringComparison.Ordinal));
        Assert.Contains(run.Entries, e => e.Message.Contains("\"ifa\":\"" + SecretMask.Masked + "\"", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains("ad-id-1234", StringComparison.Ordinal));
    }
}
