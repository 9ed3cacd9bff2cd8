/*
 * Sends one POST through EngineHttpClient, once answered and once with the backend down, and reads
 * the logged response line to see that it says done in both cases and differs only in its error
 * flag.
 */
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;
using StandIns.Backend;
using StandIns.Tests.Support;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>The live-ops client's response line, against the local server.</summary>
public sealed class EngineHttpClientLogTests
{
    /// <summary>
    /// Keeps ordinary and error lines in one list, so the test finds the response line whichever
    /// method logged it.
    /// </summary>
    private sealed class Lines : ILiveOpsLogger
    {
        public List<string> Logged { get; } = [];

        public bool Enabled { get; set; } = true;

        public void Log(string message) => Logged.Add(message);

        public void LogError(string message) => Logged.Add(message);
    }

    [Theory]
    [InlineData(false, "isDone: True isError: False")]
    [InlineData(true, "isDone: True isError: True")]
    public void A_finished_exchange_is_logged_done_whether_or_not_the_network_failed(bool unreachable, string flags)
    {
        using var fixture = new PlatformFixture();
        if (unreachable)
            fixture.Backend.SetFault("/api/", BackendFault.Down);
        using var run = fixture.Start(init: false);
        var lines = new Lines();
        var client = new EngineHttpClient(new Uri("https://" + LocalBackend.LiveOpsHost), lines);

        // The task is stepped to its end but not awaited, since its outcome differs between the
        // cases and the log line is what counts.
        var sent = client.SendAsync<JObject, JObject, JObject>("/api/v2/ping", HttpMethod.POST, new JObject());
        Assert.True(run.StepUntil(() => sent.IsCompleted, 10), "the exchange did not end");
        Assert.Contains(lines.Logged, l => l.StartsWith("[QVXLiveOps][Http] Response POST", StringComparison.Ordinal) && l.Contains(flags, StringComparison.Ordinal));
        run.TakeErrors();
    }
}
