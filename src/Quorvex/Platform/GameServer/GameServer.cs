using Engine.Settings;
using Engine.Tasks;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Http;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Sdk;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.Platform.GameServer;

/// <summary>
/// The client of the game server: owns the token and the install ids, runs the init call in an endless loop with a
/// growing pause, stops on the server's refusals, and makes every other call wait for a successful init.
/// </summary>
public partial class GameServer
{
    public const string TokenKey = "QVX_GameServer_Token";
    public const string InstallIdKey = "QVX_GameServer_InstallId";
    public const string ExternalIdKey = "QVX_GameServer_ExternalId";
    public const string ForceUpdateKey = "QVX_GameServer_ForceUpdate";
    public const float InitCallCooldownInSeconds = 120;

    private const string Tag = "[QVXSDK][GameServer] ";

    private readonly Dictionary<string, string> customAttributes = [];
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private GameServerConfig? config;
    private string? buildVariant;
    private IHttpClient? httpClient;
    private TaskCompletionSource<InitCallResponse> initCallTCS = NewCompletion();
    private CancellationTokenSource? initCallCooldownCts;
    private DateTime initCallCompletedTime;
    private bool shouldReinit;
    private bool started;
    private InitCallResponse? lastResponse;

    public GameServer(IHttpClient? httpClient) => this.httpClient = httpClient;

    public int ApiLevel { get; } = 4;

    public event Action<InitCallResponse>? InitCallCompleted;

    public event Action<long>? InitCallFailed;

    public GameServerConfig? Config
    {
        get => config;
        set => config = value;
    }

    public IHttpClient? HttpClient => httpClient;

    [Obsolete("The build variant belongs in the config asset")]
    public string BuildVariant
    {
        get => CurrentBuildVariant;
        set => buildVariant = value;
    }

    internal string CurrentBuildVariant => buildVariant ?? config?.buildVariant ?? "default";

    public Task<InitCallResponse> InitCallTask => initCallTCS.Task;

    public string InstallId => StoredGuid(InstallIdKey);

    public string ExternalId => StoredGuid(ExternalIdKey);

    /// <summary>The launch value that turns debug mode on for this run only, whatever the server says.</summary>
    public const string DebugModeLaunchValue = "debug-mode";

    /// <summary>The server's "debug/enabled", or the owner's choice at launch.</summary>
    public bool DebugMode => SDKCore.RemoteConfig.GetBool("debug/enabled") || Plugins.CommandLine.Get(DebugModeLaunchValue) == "true";

    public bool ShowForceUpdatePopup
    {
        get => StoredSettings.GetString(ForceUpdateKey, string.Empty) == SDKCore.Stats.AppVersion;
        set
        {
            StoredSettings.SetString(ForceUpdateKey, value ? SDKCore.Stats.AppVersion : string.Empty);
            StoredSettings.Save();
        }
    }

    public string Token() => StoredSettings.GetString(TokenKey, string.Empty);

    public void InvalidateToken()
    {
        logger.Info?.Log(Tag + "- Token invalidated");
        StoredSettings.DeleteKey(TokenKey);
        StoredSettings.Save();
    }

    public void SetCustomAttribute(string key, string value) => customAttributes[key] = value;

    public void ForceReinit() => shouldReinit = true;

    public void ForceRetryInit() => initCallCooldownCts?.Cancel();

    public void RegisterInitCallHandler(Action<InitCallResponse> handler)
    {
        InitCallCompleted += handler;
        if (!InitCallTask.IsCompletedSuccessfully)
            return;
        try
        {
            handler(lastResponse!);
        }
        catch (Exception exception)
        {
            Logging.Logger.LogException(exception);
        }
    }

    public void Init()
    {
        if (started)
            return;
        config ??= GameServerConfig.LoadDefault(false);
        if (config is null || !config.Validate())
            return;
        started = true;
        var lifecycle = SDKCore.LifecycleHelper;
        lifecycle.AppPauseEvent += (pause, _) =>
        {
            if (!pause)
                Reinit();
        };
        lifecycle.AppFocusEvent += focus =>
        {
            if (focus)
                Reinit();
        };
        IDFAHelper.ForceRefreshed += ForceReinit;
        httpClient ??= new EngineHttpClient { BaseUri = new Uri(config.ServerUrl!) };
        InitLoop().Forget("The init-call loop stopped");
    }

    private void Reinit()
    {
        if (InitCallTask.IsCompletedSuccessfully && (Engine.Loop.Time.UtcNow - initCallCompletedTime).TotalSeconds > InitCallCooldownInSeconds)
            shouldReinit = true;
    }

    private async Task InitLoop()
    {
        await InitCall();
        while (true)
        {
            if (shouldReinit)
            {
                // A run that ended on a refusal still has callers waiting on its task: they take the next success.
                if (initCallTCS.Task.IsCompleted)
                    initCallTCS = NewCompletion();
                await InitCall();
            }
            else
            {
                await Wait.Delay(1000, TimeKind.Real);
            }
        }
    }

    public async Task<ResponseMessage<TResponse, TError>> Call<TRequest, TResponse, TError>(string url, TRequest request)
        where TRequest : GameServerRequest
    {
        await InitCallTask;
        request.Token = Token();
        return await httpClient!.SendAsync<TRequest, TResponse, TError>(Path(url), HttpMethod.POST, request);
    }

    public Task<ResponseMessage<TResponse, GameServerErrorResponse>> Call<TRequest, TResponse>(string url, TRequest request)
        where TRequest : GameServerRequest => Call<TRequest, TResponse, GameServerErrorResponse>(url, request);

    public async Task<ResponseMessage<TResponse, GameServerErrorResponse>> LoggedCall<TRequest, TResponse>(string endpoint, TRequest request)
        where TRequest : GameServerRequest
    {
        var answer = await SDKCore.GameServer.Call<TRequest, TResponse, GameServerErrorResponse>(endpoint, request);
        var payload = new Dictionary<string, object?>
        {
            ["time"] = (Engine.Loop.Time.UtcNow - answer.RequestStartTime).TotalMilliseconds,
            ["http_code"] = answer.HttpStatusCode,
        };
        if (answer.ErrorData is not null)
            payload["error"] = answer.ErrorData.ErrorCode;
        SDKCore.PlatformAnalytics.LogEvent("GS_Request_Completed", "endpoint", endpoint, payload);
        if (logger.Info is { } info)
        {
            if (answer.IsSuccessful)
                info.Log($"{Tag}{endpoint} call completed {answer.HttpStatusCode}");
            else if (answer.ErrorData is { } error)
                info.Log($"{Tag}{endpoint} call failed {answer.HttpStatusCode} errorData: {error.ErrorCode} \"{error.Message}\"");
            else
                info.Log($"{Tag}{endpoint} call failed {answer.HttpStatusCode} errorData: null");
        }
        return answer;
    }

    internal string Path(string url) => $"/api/v{ApiLevel}{url}";

    private string StoredGuid(string key)
    {
        var value = StoredSettings.GetString(key, string.Empty);
        if (!string.IsNullOrEmpty(value))
            return value;
        value = Guid.NewGuid().ToString("D");
        StoredSettings.SetString(key, value);
        StoredSettings.Save();
        return value;
    }

    private static TaskCompletionSource<InitCallResponse> NewCompletion() => new();

    private void CompleteInitCall(InitCallResponse response)
    {
        initCallCompletedTime = Engine.Loop.Time.UtcNow;
        ShowForceUpdatePopup = false;
        try
        {
            SDKCore.RemoteConfig.NewValuesFetched(response.Settings);
        }
        catch (Exception exception)
        {
            // The values are in force in memory; a failing analytics tracker must not hold back the init call's waiters.
            Logging.Logger.LogException(exception);
        }
        InitCallCompleted?.SafeInvoke(response);
        lastResponse = response;
        initCallTCS.TrySetResult(response);
    }

    private async Task Cooldown(int attempt)
    {
        initCallCooldownCts = new CancellationTokenSource();
        try
        {
            await SDKCore.RetryCooldown(10f * attempt, InitCallCooldownInSeconds, initCallCooldownCts);
        }
        finally
        {
            initCallCooldownCts.Dispose();
            initCallCooldownCts = null;
        }
    }
}

