/*
 * Forwards the analytics sender's calls to SDKCore.GameServer, looked up on each call, so a
 * replaced client is used from the next call on.
 */
using Quorvex.Analytics.Environment;
using Quorvex.Platform.GameServer;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.Platform.Sdk.AnalyticsLink;

/// <summary>The game-server client as the analytics sender uses it.</summary>
public sealed class GameServerLink : IAnalyticsServer
{
    public int ApiLevel => SDKCore.GameServer.ApiLevel;

    public string Token => SDKCore.GameServer.Token();

    public string ExternalId => SDKCore.GameServer.ExternalId;

    public Task InitCallTask => SDKCore.GameServer.InitCallTask;

    public void ForceReinit() => SDKCore.GameServer.ForceReinit();

    public async Task<int> PostRawAsync(string path, string body)
    {
        // Callers get just the HTTP status code; 0 means there was no HttpClient and nothing was
        // sent.
        if (SDKCore.GameServer.HttpClient is not { } client)
            return 0;
        var answer = await client.SendAsync<GameServerEmptyResponse, GameServerErrorResponse>(path, HttpMethod.POST, body);
        return answer.HttpStatusCode;
    }
}
