using Engine.Settings;
using Engine.Tasks;
using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Triggers;
using Quorvex.Platform.GameServer;
using Tiles.App.Platform;

namespace Tiles.Interim.App;

/// <summary>
/// The bridge to the live-ops client as far as the client reaches so far: it starts the library with the game
/// server's install id, gives it the account id, sends the install trigger once per installation and the open
/// trigger on every start, and offers the events and catalogue loads. The attributes, the named triggers, the A/B
/// variants and the debug-menu switch come with the rest of the bridge.
/// </summary>
public class LiveOpsManager(IGameServer gameServer, IApplicationStats tileStats) : IDisposable
{
    public const int TimeoutDurationMs = 3000;
    public const string LiveOpsInstalledPrefsKey = "liveops_installed";
    public const string LiveOpsEnableLogsPrefsKey = "LiveOps_Enable_Logs";

    private readonly LiveOps liveOps = new();
    private IApplicationLifecycle? application;
    private Task? liveOpsInitializationTask;

    public virtual IReadOnlyList<int>? AbVariantsIds => null;

    public LiveOps LiveOps => liveOps;

    public void Init(IApplicationLifecycle tileGameApplication)
    {
        liveOps.DebugLogsEnabled = StoredSettings.GetBool(LiveOpsEnableLogsPrefsKey);
        application = tileGameApplication;
        application.ApplicationStarted += OnApplicationStarted;
        liveOpsInitializationTask = liveOps.Init(gameServer.InstallId);
        gameServer.RegisterInitCallHandler(OnInitCallCompleted);
    }

    public void Dispose()
    {
        if (application is not null)
            application.ApplicationStarted -= OnApplicationStarted;
        application = null;
        gameServer.UnregisterInitCallHandler(OnInitCallCompleted);
    }

    /// <summary>The client's current events; the client's start is awaited at most three seconds.</summary>
    public async Task<EventsCurrentResponse?> LoadLiveOpsEvents()
    {
        if (liveOpsInitializationTask is { IsCompleted: false } started)
            await Task.WhenAny(Wait.Delay(TimeoutDurationMs, TimeKind.Real), started);
        return await liveOps.LoadEvents();
    }

    /// <summary>
    /// The catalogue, or null when the server could not be asked. While the client starts it would answer from its
    /// file, which a new install lacks, so its start is awaited at most three seconds, as for the events.
    /// </summary>
    public async Task<Quorvex.LiveOpsClient.Catalog.Shop?> LoadLiveOpsShopCatalog()
    {
        if (liveOpsInitializationTask is { IsCompleted: false } started)
            await Task.WhenAny(Wait.Delay(TimeoutDurationMs, TimeKind.Real), started);
        var result = await liveOps.LoadShopAsync();
        return result.RequestWasSuccessful ? result.Shop : null;
    }

    /// <summary>"app_install" goes out once per installation, always before that start's "app_open".</summary>
    protected virtual void OnApplicationStarted()
    {
        if (!StoredSettings.GetBool(LiveOpsInstalledPrefsKey))
        {
            liveOps.Trigger(new AppInstallTrigger((int)(tileStats.InstallDate.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds));
            StoredSettings.SetBool(LiveOpsInstalledPrefsKey, true);
            StoredSettings.Save();
        }
        liveOps.Trigger(new AppOpenTrigger());
    }

    private void OnInitCallCompleted(InitCallResponse response) => liveOps.SetUserId(response.Account?.PublicId);
}
