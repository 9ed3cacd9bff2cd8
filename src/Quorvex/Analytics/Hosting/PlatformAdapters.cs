using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Environment;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.RemoteConfig;
using Quorvex.Platform.Sdk;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Quorvex.Analytics.Hosting;

/// <summary>The game-server client as the analytics senders see it. Only HTTP 200 counts as delivered.</summary>
public sealed class PlatformAnalyticsServer(Func<GameServerClient> server) : IAnalyticsServer
{
    public int ApiLevel => server().ApiLevel;

    public string Token => server().Token();

    public string ExternalId => server().ExternalId;

    public Task InitCallTask => server().InitCallTask;

    public async Task<int> PostRawAsync(string path, string body)
    {
        var client = server().HttpClient ?? throw new InvalidOperationException("The game server has no HTTP client yet.");
        var response = await client.SendAsync<JToken, JToken>(path, Platform.Http.HttpMethod.POST, body);
        return response.HttpStatusCode;
    }

    public void ForceReinit() => server().ForceReinit();
}

/// <summary>Remote config with explicit defaults; structured values as their JSON text.</summary>
public sealed class PlatformRemoteValues(Func<IAdvancedRemoteConfig> remote) : IRemoteValues
{
    public int GetInt(string key, int defaultValue) => remote().GetIntWithExplicitDefaultValue(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => remote().GetFloatWithExplicitDefaultValue(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => remote().GetBoolWithExplicitDefaultValue(key, defaultValue);

    public string? GetString(string key, string? defaultValue) => remote().GetStringWithExplicitDefaultValue(key, defaultValue);

    public IReadOnlyList<string>? GetStringList(string key)
    {
        try
        {
            return remote().Get<List<string>>(key);
        }
        catch (JsonException exception)
        {
            Engine.Logging.Log.Warning($"[QVXSDK][Analytics] \"{key}\" is not a list of texts: {exception.Message}");
            return null;
        }
    }

    public string? GetJson(string key)
    {
        var value = remote().Get<JToken>(key);
        return value is null || value.Type == JTokenType.Null ? null : value.Type == JTokenType.String ? (string?)value : value.ToString(Formatting.None);
    }
}

/// <summary>The SDK lifecycle helper's pause and frames.</summary>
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

public sealed class PlatformSdkStats(Func<SDKStats> stats) : ISdkStats
{
    public int AppStartCount => stats().AppStartCount;

    public string PreviousVersion => stats().PrevAppVersion;

    public DateTime InstallDate => stats().InstallDate;
}

/// <summary>The hub as the platform core's analytics intake and session source.</summary>
public sealed class HubIntake(AnalyticsHub hub) : IPlatformAnalytics, ISessionSource
{
    public int SessionNumber => Sessions.AnalyticsSessionHelper.SessionNumber;

    public void LogEvent(string eventName, string? argumentType, string? argumentValue, IReadOnlyDictionary<string, object?>? payload) =>
        hub.LogEvent(eventName, argumentType, argumentValue, payload is null ? null : new Dictionary<string, object?>(payload));

    public float GetSessionLength(bool includeBackgroundTime) => hub.SessionHelper?.GetSessionLength(includeBackgroundTime) ?? 0f;

    public float GetLifetimeSessionLength(bool includeBackgroundTime) => hub.SessionHelper?.GetLifetimeSessionLength(includeBackgroundTime) ?? 0f;
}
