using Engine.Tasks;
using Quorvex.Analytics.Environment;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Sdk;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.Analytics.Hosting;

/// <summary>The game-server client as the analytics senders see it. Only HTTP 200 counts as delivered.</summary>
public sealed class PlatformAnalyticsServer : IAnalyticsServer
{
    public int ApiLevel => SDKCore.GameServer.ApiLevel;

    public string Token => SDKCore.GameServer.Token();

    public string ExternalId => SDKCore.GameServer.ExternalId;

    public Task InitCallTask => SDKCore.GameServer.InitCallTask;

    public void ForceReinit() => SDKCore.GameServer.ForceReinit();

    /// <summary>
    /// Waits for the game server's HTTP client, which it makes as it starts, after the analytics: a queue left from
    /// the last run is sent at once, and its first batch must not count as a failed send.
    /// </summary>
    public async Task<int> PostRawAsync(string path, string body)
    {
        await Wait.Until(() => SDKCore.GameServer.HttpClient is not null);
        var client = SDKCore.GameServer.HttpClient!;
        var answer = await client.SendAsync<GameServerEmptyResponse, GameServerErrorResponse>(path, HttpMethod.POST, body);
        return answer.HttpStatusCode;
    }
}
