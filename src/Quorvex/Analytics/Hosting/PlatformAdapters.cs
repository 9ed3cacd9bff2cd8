using Engine.Tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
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

/// <summary>Remote config with explicit defaults; structured values as their JSON text.</summary>
public sealed class PlatformRemoteValues : IRemoteValues
{
    public int GetInt(string key, int defaultValue) => SDKCore.RemoteConfig.GetIntWithExplicitDefaultValue(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => SDKCore.RemoteConfig.GetFloatWithExplicitDefaultValue(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => SDKCore.RemoteConfig.GetBoolWithExplicitDefaultValue(key, defaultValue);

    public string? GetString(string key, string? defaultValue) => SDKCore.RemoteConfig.GetStringWithExplicitDefaultValue(key, defaultValue);

    public IReadOnlyList<string>? GetStringList(string key)
    {
        try
        {
            return SDKCore.RemoteConfig.Get<List<string>>(key);
        }
        catch (JsonException exception)
        {
            Engine.Logging.Log.Warning($"[QVXSDK][Analytics] \"{key}\" is not a list of texts: {exception.Message}");
            return null;
        }
    }

    public string? GetJson(string key)
    {
        var value = SDKCore.RemoteConfig.Get<JToken>(key);
        return value is null || value.Type == JTokenType.Null ? null : value.Type == JTokenType.String ? (string?)value : value.ToString(Formatting.None);
    }
}

/// <summary>The SDK lifecycle helper's pause, focus and frames.</summary>
public sealed class PlatformLifecycle : IAppLifecycle, IAppFocusSource
{
    public PlatformLifecycle(IAppLifecycleHelper helper)
    {
        helper.AppPauseEvent += (paused, duration) => Paused?.Invoke(paused, duration);
        helper.AppFocusEvent += focused => Focused?.Invoke(focused);
        helper.FrameUpdateEvent += delta => Updated?.Invoke(delta);
    }

    public event Action<bool>? Focused;

    public event Action<bool, float>? Paused;

    public event Action<float>? Updated;
}

public sealed class PlatformSdkStats : ISdkStats
{
    public int AppStartCount => SDKCore.Stats.AppStartCount;

    public string PreviousVersion => SDKCore.Stats.PrevAppVersion;

    public DateTime InstallDate => SDKCore.Stats.InstallDate;
}
