/*
 * Feeds the live-ops client with what the game knows. The constructor subscribes to the game's
 * sources, and their handlers turn each change into an attribute or trigger that goes through
 * ToLibrary. Until Init has started the client, such calls wait in a list, which Init then replays
 * in order. Handlers also keep a few counters, which TriggerArguments reads when a trigger is
 * built. The two loads give the client's start a limited time before they ask it for events or the
 * shop.
 */
using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Triggers;
using Quorvex.Platform.GameServer;
using Tiles.Ads;
using Tiles.App.LiveOps;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Experiments;

namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>
/// Where the game drives the live-ops client: it starts it with the game server's install id, gives it the account
/// id, keeps the user attributes current from the game's statistics, sends the campaign triggers and offers the two
/// loads the rest of the game awaits.
/// </summary>
public sealed class LiveOpsManager : ILiveOpsManager, IDisposable
{
    /// <summary>
    /// Limits only the wait for the client's start, not the load that follows.
    /// </summary>
    public const int TimeoutDurationMs = 3000;
    public const string LiveOpsInstalledPrefsKey = "liveops_installed";
    public const string LiveOpsEnableLogsPrefsKey = "LiveOps_Enable_Logs";
    public const string RewardedVideoWatchedInLifetimePrefsKey = "liveops_rewarded_video_watched_in_lifetime";

    private readonly LiveOps liveOps;
    private readonly IRecords records;
    private readonly ITileGameChapterLevelManager chapterLevelManager;
    private readonly IGameModel gameModel;
    private readonly ILiveOpsPlayStats gameStatsProvider;
    private readonly IGameServer gameServer;
    private readonly IInventory inventory;
    private readonly TileGameAdManager tileGameAdManager;
    private readonly IApplicationStats tileStats;
    private readonly ClientExperimentVariantSelector clientExperimentVariantSelector;
    /// <summary>
    /// Used as a flag, 0 or 1, and sent in the trigger arguments as that number.
    /// </summary>
    private readonly PlayerPrefsValueInt rewardedVideoWatchedInLifetimeVar;

    // What was asked of the client before it was started; its fields are null until then.
    private readonly List<Action<LiveOps>> heldUntilInit = [];
    /// <summary>
    /// Set once in Init and never cleared; from then on ToLibrary calls the client directly.
    /// </summary>
    private bool libraryStarted;
    /// <summary>
    /// Null until Init has run, which is how LoadLiveOpsEvents knows that it must wait for Init
    /// first.
    /// </summary>
    private Task? liveOpsInitializationTask;

    // The events loader starts with the container, before the start-up object wakes and calls Init.
    private readonly TaskCompletionSource initCalled = new();
    private IApplicationLifecycle? application;
    private LiveOpsLogsSwitch? logsSwitch;
    /// <summary>
    /// A copy of the inventory's coin count, set in Init and updated on each change; triggers built
    /// before Init carry 0.
    /// </summary>
    private int coinBalance;
    private int sessionCounter;
    private int mapViewsCounter;

    public LiveOpsManager(LiveOps liveOps, IRecords records, ITileGameChapterLevelManager chapterLevelManager, IGameModel gameModel,
        ILiveOpsPlayStats gameStatsProvider, ILiveOpsLanguage languageSelector, IGameServer gameServer, IInventory inventory,
        TileGameAdManager tileGameAdManager, IApplicationStats tileStats, ClientExperimentVariantSelector clientExperimentVariantSelector)
    {
        this.liveOps = liveOps;
        this.records = records;
        this.chapterLevelManager = chapterLevelManager;
        this.gameModel = gameModel;
        this.gameStatsProvider = gameStatsProvider;
        this.gameServer = gameServer;
        this.inventory = inventory;
        this.tileGameAdManager = tileGameAdManager;
        this.tileStats = tileStats;
        this.clientExperimentVariantSelector = clientExperimentVariantSelector;

        // These sources can report before Init is called; their attributes and triggers then wait
        // in heldUntilInit.
        records.MaxLevelNumberWonChanged += OnMaxLevelNumberWonChanged;
        gameServer.RegisterInitCallHandler(OnInitCallCompleted);
        languageSelector.LanguageChanged += code => SetAttribute(LiveOpsAttributes.Language, code);
        gameStatsProvider.NumberOfPlaysChanged += OnNumberOfPlaysChanged;
        gameStatsProvider.SessionGamesPlayedChanged += OnSessionGamesPlayedChanged;
        gameStatsProvider.NumberSagaMapOpenedPerSessionChanged += OnNumberSagaMapOpenedPerSessionChanged;
        gameStatsProvider.VictoryStreakChanged += streak => SetAttribute(LiveOpsAttributes.StreakLength, streak);
        chapterLevelManager.ChaptersConfigLoaded += OnChaptersConfigLoaded;
        rewardedVideoWatchedInLifetimeVar = new PlayerPrefsValueInt(RewardedVideoWatchedInLifetimePrefsKey, 0, true);
        // Once a rewarded video has been watched to the end the flag cannot change again, so later
        // runs do not listen at all.
        if (rewardedVideoWatchedInLifetimeVar.Value == 0)
            tileGameAdManager.RewardedAdWatched += OnRewardedAdWatched;
    }

    /// <summary>Raised when the debug menu turns the client's logs on or off; one event per run.</summary>
    public static event Action? EnableLiveOpsLogsChanged
    {
        // The switch is looked up on each add and remove, so a listener must be removed during the
        // same run in which it was added.
        add => LiveOpsLogsSwitch.ForCurrentRun.Changed += value;
        remove => LiveOpsLogsSwitch.ForCurrentRun.Changed -= value;
    }

    public static bool EnableLiveOpsLogs
    {
        get => LiveOpsLogsSwitch.ForCurrentRun.Value;
        set => LiveOpsLogsSwitch.ForCurrentRun.Value = value;
    }

    public LiveOps LiveOps => liveOps;

    /// <summary>
    /// Null until an init response has delivered the setting; an empty list means that the setting
    /// came without ids.
    /// </summary>
    public IReadOnlyList<int>? AbVariantsIds { get; private set; }

    /// <summary>
    /// The level after the highest one won: with no level won (0) the player is at level 1.
    /// </summary>
    public int CurrentSagaLevel => records.MaxLevelNumberWon + 1;

    /// <summary>Called once by the start-up object when it wakes.</summary>
    public void Init(IApplicationLifecycle tileGameApplication)
    {
        // Kept so the app's end unsubscribes from its own run's switch, whichever run is current then.
        logsSwitch = LiveOpsLogsSwitch.ForCurrentRun;
        // Applied before the client starts, so that its start already follows the switch.
        ApplyDebugLogs();
        logsSwitch.Changed += ApplyDebugLogs;
        application = tileGameApplication;
        application.ApplicationStarted += OnApplicationStarted;
        // Not awaited, so Init returns without waiting for the client; the two loads wait on this
        // task instead.
        liveOpsInitializationTask = liveOps.Init(gameServer.InstallId);
        // Set before the replay: a call made during it then goes straight to the client and does
        // not add to the list while it is being looped over.
        libraryStarted = true;
        // Must come after the initialization task is assigned, because a waiting LoadLiveOpsEvents
        // goes on to read that field.
        initCalled.TrySetResult();
        foreach (var held in heldUntilInit)
            held(liveOps);
        heldUntilInit.Clear();
        ApplyDebugLogs();
        clientExperimentVariantSelector.VariantSelectorLoaded += OnVariantSelectorLoaded;
        // Runs on without being awaited; it catches and logs its own failures, as nobody here
        // would see them.
        _ = SetClientVariantWhenInitCallProcessed();
        // The change handler reports only later changes, so the starting balance has to be read
        // and sent once here.
        var coins = inventory.GetItemCount(InventoryItemIds.Coins);
        SetAttribute(LiveOpsAttributes.CurrentBalance, coins);
        coinBalance = coins;
        inventory.SubscribeCountChangedHandler(InventoryItemIds.Coins, OnCoinsChanged);
        SetAttribute(LiveOpsAttributes.StreakLength, gameStatsProvider.VictoryStreak);
    }

    /// <summary>Only the debug switch's subscription ends here; the rest lives as long as the app.</summary>
    public void Dispose()
    {
        // Both fields are null before Init and after the first Dispose, so calling it early or
        // twice does nothing. The start-up object's ApplicationStarted is released here too.
        if (logsSwitch is not null)
            logsSwitch.Changed -= ApplyDebugLogs;
        logsSwitch = null;
        if (application is not null)
            application.ApplicationStarted -= OnApplicationStarted;
        application = null;
    }

    /// <summary>The client's current events; its start is awaited at most three seconds, then it is asked anyway.</summary>
    public async Task<EventsCurrentResponse?> LoadLiveOpsEvents()
    {
        // This wait has no time limit: the events loader may ask before Init is called, and there
        // is no client start to wait for until then.
        if (liveOpsInitializationTask is null)
            await initCalled.Task;
        // WhenAny neither cancels the start nor rethrows its failure, so after a slow or failed
        // start the events are still requested.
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
        // Success is judged by the request, not by the shop: a shop that comes with a failed
        // request is not returned.
        var result = await liveOps.LoadShopAsync();
        return result.RequestWasSuccessful ? result.Shop : null;
    }

    /// <summary>The arguments both named triggers carry, built fresh for each.</summary>
    public Dictionary<string, object?> TriggerArguments() => new()
    {
        ["session_games_counter"] = sessionCounter,
        ["consec_losses"] = gameStatsProvider.ConsecutiveLosses,
        ["coin_balance"] = coinBalance,
        ["current_saga_level"] = CurrentSagaLevel,
        ["watched_rv_in_lt"] = rewardedVideoWatchedInLifetimeVar.Value,
        ["map_views_counter"] = mapViewsCounter,
    };

    /// <summary>
    /// Before Init has stored the run's switch, and after Dispose has dropped it, the current run's
    /// switch is used.
    /// </summary>
    private void ApplyDebugLogs() => liveOps.DebugLogsEnabled = (logsSwitch ?? LiveOpsLogsSwitch.ForCurrentRun).Value;

    /// <summary>
    /// Calls are held in the order they came. If the level attribute is set to 5 and then 6 before
    /// Init, the replay sends 5 and then 6, so the latest value stands.
    /// </summary>
    private void ToLibrary(Action<LiveOps> call)
    {
        if (libraryStarted)
            call(liveOps);
        else
            heldUntilInit.Add(call);
    }

    private void SetAttribute<T>(string key, T value) => ToLibrary(l => l.SetAttribute(key, value));

    private void SendTrigger(string name)
    {
        // Built now rather than in the lambda, so a held trigger reports the counters as they were
        // when it happened, not at replay.
        var arguments = TriggerArguments();
        ToLibrary(l => l.Trigger(name, arguments));
    }

    /// <summary>"app_install" goes out once per installation, always before that start's "app_open".</summary>
    private void OnApplicationStarted()
    {
        var installed = new PlayerPrefsValueBool(LiveOpsInstalledPrefsKey, false, true);
        if (!installed.Value)
        {
            // Whole seconds since the Unix epoch: an install on 2 January 1970 at 00:00 UTC would
            // give 86400.
            var installTime = (int)(tileStats.InstallDate.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
            ToLibrary(l => l.Trigger(new AppInstallTrigger(installTime)));
            // Stored persistently, so later starts skip the install trigger and send only the open
            // trigger.
            installed.Value = true;
        }
        ToLibrary(l => l.Trigger(new AppOpenTrigger()));
    }

    private void OnMaxLevelNumberWonChanged(int oldLevel, int newLevel)
    {
        SetAttribute(LiveOpsAttributes.Level, newLevel);
        // The chapter follows from the level, so both attributes are updated together.
        SetChapterAttribute(newLevel);
    }

    /// <summary>
    /// A level won before the chapters were loaded could not be placed in one, so the chapter is
    /// worked out again here.
    /// </summary>
    private void OnChaptersConfigLoaded() => SetChapterAttribute(records.MaxLevelNumberWon);

    private void SetChapterAttribute(int levelNumber)
    {
        var config = chapterLevelManager.ChaptersConfig;
        if (config is null)
            return;
        var index = config.GetChapterIndexForLevel(levelNumber);
        // -1 means that no chapter holds this level; the attribute then keeps its last value.
        if (index == -1)
            return;
        // Indexes start at 0 but the attribute at 1, so the first chapter is sent as 1.
        SetAttribute(LiveOpsAttributes.Chapter, index + 1);
    }

    private void OnNumberOfPlaysChanged(string levelType, int count)
    {
        // The current game's type, not the level type passed in, picks the attribute. Without a
        // type helper, or for another game type, the count is not sent.
        switch (gameModel.TypeHelper?.GameType)
        {
            case GameType.SagaMap:
                SetAttribute(LiveOpsAttributes.LifetimeGamesClassic, count);
                break;
            case GameType.DailyChallenge:
                SetAttribute(LiveOpsAttributes.LifetimeGameDailyChallenge, count);
                break;
        }
    }

    private void OnSessionGamesPlayedChanged(int count)
    {
        // Stored before the trigger is sent, because TriggerArguments reads the field: the third
        // game's trigger must carry 3, not 2.
        sessionCounter = count;
        SendTrigger(LiveOpsTriggers.GameStart);
    }

    private void OnNumberSagaMapOpenedPerSessionChanged(int count)
    {
        // Must precede the trigger for the same reason as the session counter: the arguments are
        // built inside SendTrigger.
        mapViewsCounter = count;
        SendTrigger(LiveOpsTriggers.GameView);
    }

    private void OnCoinsChanged(int current, int previous)
    {
        SetAttribute(LiveOpsAttributes.CurrentBalance, current);
        coinBalance = current;
    }

    private void OnRewardedAdWatched(bool watchedToTheEnd)
    {
        // An ad that was broken off leaves the flag at 0 and the subscription in place, so a later
        // full view still counts.
        if (!watchedToTheEnd)
            return;
        rewardedVideoWatchedInLifetimeVar.Value = 1;
        tileGameAdManager.RewardedAdWatched -= OnRewardedAdWatched;
    }

    private void OnInitCallCompleted(InitCallResponse? response)
    {
        if (response is null)
        {
            // Without a response the client's user id is cleared, and the variant ids stay as they
            // were.
            ToLibrary(l => l.SetUserId(null));
            return;
        }
        var userId = response.Account?.PublicId;
        ToLibrary(l => l.SetUserId(userId));
        // The user id has been passed on by now, so a response that lacks configs, settings or
        // this entry skips only the variant ids.
        if (response.Configs is null || response.Settings is null || !response.Settings.TryGetValue(LiveOpsAttributesConfig.SettingKey, out var value) || value is null)
            return;
        // The setting may arrive as JSON text or as a parsed object; the latter is turned back
        // into text so that one parse serves both. For example, {"ab_variant_ids":[3,7]} gives the
        // ids 3 and 7.
        var text = value as string ?? JsonConvert.SerializeObject(value);
        var config = JsonConvert.DeserializeObject<LiveOpsAttributesConfig>(text);
        if (config is null)
            return;
        // A missing list becomes an empty one, so the attribute is still sent and replaces an
        // earlier value.
        var ids = config.AbVariantsIds ?? [];
        SetAttribute(LiveOpsAttributes.GsExperimentVariant, ids);
        AbVariantsIds = ids;
    }

    private void OnVariantSelectorLoaded()
    {
        // Without a variant the attribute is left as it is; SetClientVariantWhenInitCallProcessed,
        // by contrast, sends null.
        if (clientExperimentVariantSelector.Variant is { } variant)
            SetAttribute(LiveOpsAttributes.ClientVariant, variant.Name);
    }

    private async Task SetClientVariantWhenInitCallProcessed()
    {
        try
        {
            // Only an unfinished task is awaited. If it fails while awaited, the exception goes to
            // the catch below and the attribute is not set.
            if (clientExperimentVariantSelector.InitCallProcessed is { IsCompleted: false } processed)
                await processed;
            SetAttribute(LiveOpsAttributes.ClientVariant, clientExperimentVariantSelector.Variant?.Name);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "[LiveOpsManager] client variant");
        }
    }
}
