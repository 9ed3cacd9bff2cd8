using System.Globalization;
using Engine.Loop;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;
using Quorvex.LiveOpsClient.Triggers;
using Quorvex.Platform.Storage;

namespace Quorvex.LiveOpsClient;

/// <summary>
/// The one object through which the game uses the live-ops client. <see cref="Init(string)"/> is the library's
/// composition root: it builds its services in a fixed order, wires them by hand, starts the init request and
/// returns a task that completes when init has succeeded.
/// </summary>
public sealed class LiveOps
{
    public const string EventXCacheFilePath = "/LiveOps/v2/eventsX.json";

    private ILiveOpsLogger? logger;
    private ITriggersFacade? triggersFacade;
    private ILiveOpsProcessDelegate? liveOpsProcessDelegate;
    private IRequestHandler? initializationRequestHandler;
    private TriggerRequestHandler? sendTriggersRequestHandler;
    private IRequestHandler? loadShopRequestHandler;
    private EventsCurrentRequestHandler? eventsCurrentRequestHandler;
    private IRequestHandler? openChestRequestHandler;
    private LiveOpsUser? liveOpsUser;
    private bool liveOpsLogsEnabled;
    private EventsCurrentReceivedMediator? eventsCurrentReceivedMediator;
    private IShopLoader? shopLoader;
    private IDataLoader<EventsCurrentResponse>? eventsXDataLoader;
    private IServiceLocator? serviceLocator;

    public bool DebugLogsEnabled
    {
        get => liveOpsLogsEnabled;
        set
        {
            liveOpsLogsEnabled = value;
            logger?.Enabled = value;
        }
    }

    /// <summary>Read once by <see cref="Init(string)"/>: set it before.</summary>
    public ILiveOpsProcessDelegate? LiveOpsProcessDelegate
    {
        get => liveOpsProcessDelegate;
        set => liveOpsProcessDelegate = value;
    }

    public Shop? Shop => liveOpsUser?.Shop;

    public IRequestHandler? InitializationRequestHandler => initializationRequestHandler;

    public LiveOpsUser? LiveOpsUser => liveOpsUser;

    public EventsCurrentReceivedMediator? EventsCurrentReceivedMediator => eventsCurrentReceivedMediator;

    public IServiceLocator? ServiceLocator
    {
        get => serviceLocator;
        set => serviceLocator = value;
    }

    public Task Init(string installId) => Init(installId, null, null);

    /// <param name="httpClient">Null builds the library's own client over the configured server.</param>
    /// <param name="triggers">Null builds the plain triggers facade.</param>
    public Task Init(string installId, IHttpClient? httpClient, ITriggersFacade? triggers)
    {
        serviceLocator = new ServiceLocator();
        var deviceUniqueIdentifier = new DeviceUniqueIdentifier();
        logger = new EngineLiveOpsLogger(liveOpsLogsEnabled);
        serviceLocator.RegisterService(logger);
        var config = LiveOpsConfig.Load();
        var serverAccessMonitor = new ServerAccessMonitor();
        httpClient ??= new EngineHttpClient(BaseAddress(config?.LiveOpsUrl), logger);
        var client = new ServerAccessMonitorHttpClientProxy(httpClient, serverAccessMonitor);
        liveOpsUser = new LiveOpsUser(logger);

        // The creative distributors join this composite once campaigns carry creatives to show.
        var campaignsResponseDistributor = new CompositeResponseDistributor<LiveOpsCampaignsResponse>([]);
        var openChestResponseDistributor = new OpenChestResponseDistributor();
        var platformProvider = new LiveOpsPlatformProvider();
        var utcOffset = UtcOffsetText(Runtime.Current.Clock.TimeZone.GetUtcOffset(Time.UtcNow));
        new RequestBuildersInitialisation(liveOpsUser, config?.AppId, LiveOpsVersion.Version, deviceUniqueIdentifier, utcOffset, platformProvider)
            .Initialise(serviceLocator);
        new RequestCreatorsInitialisation().Initialise(serviceLocator);

        var eventsCache = new FileDataCache<EventsCurrentResponse>(logger, PersistentData.DataPath + EventXCacheFilePath);
        var initResponseDistributor = new CompositeResponseDistributor<InitResponseWithRequest>(
        [
            new InitResponseHostUrlOverrider(client, logger),
            new InitResponseDistributor(liveOpsUser),
            new InitResponseEventsDistributor(eventsCache),
        ]);

        initializationRequestHandler = new PlatformBlockerRequestHandler(
            new InitRequestHandler(true, RequestOrder.Interruption, logger, client, initResponseDistributor, serviceLocator), platformProvider, logger);
        sendTriggersRequestHandler = new TriggerRequestHandler(true, RequestOrder.Interruption, liveOpsUser, logger, client, campaignsResponseDistributor, serviceLocator);
        loadShopRequestHandler = new LoadShopRequestHandler(true, RequestOrder.Waiting, liveOpsUser, logger, client, serviceLocator);
        eventsCurrentRequestHandler = new EventsCurrentRequestHandler(true, RequestOrder.Waiting, logger, client, eventsCache, serviceLocator);
        openChestRequestHandler = new OpenChestsRequestHandler(true, RequestOrder.Waiting, logger, client, openChestResponseDistributor, serviceLocator);
        ConfigureRequestHandlers();

        liveOpsUser.InstallId = installId;
        initializationRequestHandler.Invoke();
        if (liveOpsUser.TriggerQueue.Count > 0)
            sendTriggersRequestHandler.Invoke();
        triggersFacade = triggers ?? new TriggersFacade(sendTriggersRequestHandler, liveOpsUser, logger);
        serviceLocator.RegisterService(triggersFacade);

        var initToken = initializationRequestHandler.RequestToken;
        shopLoader = new CacheProxyShopLoader(new LiveOpsShopLoader(loadShopRequestHandler), initToken, liveOpsUser, new ShopCache(logger), logger);

        eventsCurrentReceivedMediator = new EventsCurrentReceivedMediator(eventsCurrentRequestHandler);
        var openChestsMediator = new EventsCurrentReceivedMediator(openChestResponseDistributor);
        var head = new EventsXLoaderRequestTokenProgress(initToken, eventsCache, serverAccessMonitor, logger);
        head.SetNext(new EventsXCacheUpdatingLoader(serverAccessMonitor, eventsCurrentRequestHandler, logger))
            .SetNext(new EventsXLoader(eventsCurrentRequestHandler, eventsCurrentReceivedMediator));
        eventsXDataLoader = new EventsXDataLoader(head);
        new EventsLoadingInitialisation(openChestRequestHandler, openChestsMediator).Initialise(serviceLocator);

        return initToken.Task;
    }

    public void SetUserId(string? userId)
    {
        var user = Started(liveOpsUser);
        Started(logger).Log("[QVXLiveOps] UserId \"" + userId + "\"");
        user.UserId = userId!;
    }

    /// <summary>The value travels with the next request.</summary>
    public void SetAttribute<T>(string key, T value)
    {
        Started(logger).Log("[QVXLiveOps] Attribute \"" + key + "\" -> " + JsonConvert.SerializeObject(value));
        Started(liveOpsUser).SetAttribute(key, value);
    }

    public TriggerRequest Trigger(string trigger, Dictionary<string, object?>? arguments) => Started(triggersFacade).SendTrigger(trigger, arguments);

    public TriggerRequest Trigger(ILiveOpsTrigger trigger) => Started(triggersFacade).SendTrigger(trigger);

    public async Task<ShopResult> LoadShopAsync()
    {
        await Started(shopLoader).LoadShopAsync();
        var user = Started(liveOpsUser);
        return new ShopResult(user.Shop, user.LastShopRequestWasSuccessful);
    }

    public Task<EventsCurrentResponse?> LoadEvents() => Started(eventsXDataLoader).LoadDataAsync();

    /// <summary>With <paramref name="repeatUntilSuccess"/>, asks again every second until the server answers.</summary>
    public Task<EventsCurrentResponse?> OpenChestAsync(ChestRequestModel[] chestRequestModels, bool repeatUntilSuccess)
    {
        IDataLoader<EventsCurrentResponse> loader = new OpenChestsEventsDataLoader(chestRequestModels, Started(serviceLocator));
        if (repeatUntilSuccess)
            loader = new RepeatUntilNotNullDataLoader<EventsCurrentResponse>(loader, Started(logger));
        return loader.LoadDataAsync();
    }

    /// <summary>The offset written as 02:00:00, or -05:00:00 west of UTC.</summary>
    public static string UtcOffsetText(TimeSpan offset) =>
        (offset < TimeSpan.Zero ? "-" : "") + offset.Duration().ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    private Uri? BaseAddress(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return uri;
        logger!.LogError($"[QVXLiveOps] The live-ops server address \"{url}\" is not an absolute address");
        return null;
    }

    private void ConfigureRequestHandlers()
    {
        var init = initializationRequestHandler!.RequestToken;
        sendTriggersRequestHandler!.AddBlockingRequestToken(init);
        loadShopRequestHandler!.AddBlockingRequestToken(init);
        loadShopRequestHandler.AddBlockingRequestToken(sendTriggersRequestHandler.RequestToken);
        eventsCurrentRequestHandler!.AddBlockingRequestToken(init);
    }

    private static T Started<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException("[QVXLiveOps] LiveOps.Init has not been called");
}
