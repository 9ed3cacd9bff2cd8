using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Environment;

namespace Quorvex.Tests.Analytics.Support;

/// <summary>A game server that records each posted body and answers the status it is told.</summary>
public sealed class FakeServer : IAnalyticsServer
{
    private TaskCompletionSource initCall = new();

    public int ApiLevel => 4;

    public string Token { get; set; } = "token-1";

    public int Status { get; set; } = 200;

    public List<(string Path, string Body)> Posts { get; } = [];

    public Task InitCallTask => initCall.Task;

    public void CompleteInitCall() => initCall.TrySetResult();

    public void FailInitCall() => initCall.TrySetException(new HttpRequestException("init refused"));

    public int Reinits { get; private set; }

    public string ExternalId => "external-7";

    public void Reinit() => initCall = new TaskCompletionSource();

    public void ForceReinit()
    {
        Reinits++;
        Reinit();
    }

    public Task<int> PostRawAsync(string path, string body)
    {
        Posts.Add((path, body));
        return Task.FromResult(Status);
    }

    /// <summary>Every event posted so far, in order; bodies answered with failures included.</summary>
    public List<JObject> PostedEvents() => Posts.SelectMany(p => JObject.Parse(p.Body)["events"]!.Cast<JObject>()).ToList();
}
