/*
 * Wires the live-ops client together and forwards the game's calls to the parts it built. Init
 * creates the logger, user, request handlers, creative processors and loaders, and keeps in
 * nullable fields those that later calls need. Methods that fetch a field through Started throw
 * until Init has run, while the plain properties return null. Events raised by the campaign
 * container and the app-link invoker are logged and raised again from this object.
 */
using System.Globalization;
using Engine.Loop;
using Engine.Templates;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Containers;
using Quorvex.LiveOpsClient.Creatives.Processing;
using Quorvex.LiveOpsClient.Downloads;
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Layouts;
using Quorvex.LiveOpsClient.Popups;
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
    /// <summary>
    /// These paths are appended as plain text to PersistentData.DataPath, so each needs its leading
    /// slash.
    /// </summary>
    public const string EventXCacheFilePath = "/LiveOps/v2/eventsX.json";
    public const string CachedManifestsFilePath = "/LiveOps/CachedAssetBundleManifests.json";
    public const string PicturesCacheDirectory = "/LiveOps/Pictures";

    private ILiveOpsLogger? logger;
    private ITriggersFacade? triggersFacade;
    /// <summary>
    /// Starts as a proxy around null, so the processors get a proxy even when the game sets no
    /// delegate.
    /// </summary>
    private ILiveOpsProcessDelegate? liveOpsProcessDelegate = new LiveOpsLocalizationProxyProcessDelegate(null);
    private IRequestHandler? initializationRequestHandler;
    private TriggerRequestHandler? sendTriggersRequestHandler;
    private PiggyBankRequestHandler? piggyBankRequestHandler;
    private IRequestHandler? loadShopRequestHandler;
    private EventsCurrentRequestHandler? eventsCurrentRequestHandler;
    private IRequestHandler? openChestRequestHandler;
    private LiveOpsUser? liveOpsUser;
    private CreativeProcessor? creativeProcessor;
    private CreativeProcessor? piggyBankCreativeProcessor;
    private CreativeProcessor? lastingCreativeProcessor;
    private LastingCreativeLoader? lastingCreativeLoader;
    private CreativeContainer? creativeContainer;
    private PiggyBankCreativeContainer? piggyBankCreativeContainer;
    private bool liveOpsLogsEnabled;
    private CreativeModelReceivedMediator? creativeModelReceivedMediator;
    private EventsCurrentReceivedMediator? eventsCurrentReceivedMediator;
    private IAppLinkInvoker? appLinkInvoker;
    private IShopLoader? shopLoader;
    private IDataLoader<EventsCurrentResponse>? eventsXDataLoader;
    private IServiceLocator? serviceLocator;

    /// <summary>
    /// Can be set at any time: the field holds the value until Init creates the logger with it, and
    /// after that the setter also changes the live logger.
    /// </summary>
    public bool DebugLogsEnabled
    {
        get => liveOpsLogsEnabled;
        set
        {
            liveOpsLogsEnabled = value;
            logger?.Enabled = value;
        }
    }

    /// <summary>
    /// Raised for campaign creatives only; Init does not subscribe to the piggy-bank or lasting
    /// containers.
    /// </summary>
    public event EventHandler<Creative?>? CreativeReceived;

    public event Action<object, string?>? AppLinkInvoked;

    /// <summary>Read once by <see cref="Init(string)"/>: set it before. Popups translate through the localisation library.</summary>
    public ILiveOpsProcessDelegate? LiveOpsProcessDelegate
    {
        get => liveOpsProcessDelegate;
        // Wraps whatever is assigned, null included, so the getter returns the proxy and not the
        // object that was set.
        set => liveOpsProcessDelegate = new LiveOpsLocalizationProxyProcessDelegate(value);
    }

    /// <summary>The ready campaign creatives.</summary>
    public List<Creative?> Creatives => Started(creativeContainer).Creatives;

    public ILastingCreativeLoader? LastingCreativeLoader => lastingCreativeLoader;

    public CreativeProcessor? CreativeProcessor => creativeProcessor;

    public CreativeModelReceivedMediator? CreativeModelReceivedMediator => creativeModelReceivedMediator;

    public PiggyBankCreativeContainer? PiggyBankCreativeContainer => piggyBankCreativeContainer;

    public IAppLinkInvoker? AppLinkInvoker => appLinkInvoker;

    public Shop? Shop => liveOpsUser?.Shop;

    public IRequestHandler? InitializationRequestHandler => initializationRequestHandler;

    public LiveOpsUser? LiveOpsUser => liveOpsUser;

    public EventsCurrentReceivedMediator? EventsCurrentReceivedMediator => eventsCurrentReceivedMediator;

    /// <summary>
    /// Init replaces a locator set here with a new one. Setting it after Init reaches later readers
    /// of the field, such as OpenChestAsync, but not the handlers, which were handed the earlier
    /// one.
    /// </summary>
    public IServiceLocator? ServiceLocator
    {
        get => serviceLocator;
        set => serviceLocator = value;
    }

    public Task Init(string installId) => Init(installId, null, null, null);

    public Task Init(string installId, IHttpClient? httpClient, ILiveOpsFileDownloader? liveFileDownloader) => Init(installId, httpClient, liveFileDownloader, null);

    /// <param name="httpClient">Null builds the library's own client over the configured server.</param>
    /// <param name="liveFileDownloader">Null builds the queued, cached bundle downloader.</param>
    /// <param name="triggers">Null builds the plain triggers facade.</param>
    public Task Init(string installId, IHttpClient? httpClient, ILiveOpsFileDownloader? liveFileDownloader, ITriggersFacade? triggers)
    {
        serviceLocator = new ServiceLocator();
        var deviceUniqueIdentifier = new DeviceUniqueIdentifier();
        logger = new EngineLiveOpsLogger(liveOpsLogsEnabled);
        serviceLocator.RegisterService(logger);
        var config = LiveOpsConfig.Load();
        var serverAccessMonitor = new ServerAccessMonitor();
        // BaseAddress logs through the logger field, so the logger has to exist by now. A missing
        // config or an unusable address leaves the client with a null base address.
        httpClient ??= new EngineHttpClient(BaseAddress(config?.LiveOpsUrl), logger);
        // The request handlers share this wrapped client, and the events loaders further down get
        // the same monitor.
        var client = new ServerAccessMonitorHttpClientProxy(httpClient, serverAccessMonitor);
        liveOpsUser = new LiveOpsUser(logger);

        creativeContainer = new CreativeContainer();
        // Subscribed before any request starts, so no campaign creative can arrive unnoticed.
        creativeContainer.CreativeReceived += OnCreativeReceived;
        lastingCreativeLoader = new LastingCreativeLoader(logger, PersistentData.DataPath);
        piggyBankCreativeContainer = new PiggyBankCreativeContainer();
        var piggyBankCreativeModelsDistributor = new PiggyBankCreativeModelsDistributor();
        var campaignCreativesDistributor = new CampaignCreativesDistributor();
        var creativesReceivedTriggerDistributor = new CampaignCreativesReceivedTriggerDistributor(serviceLocator);
        serviceLocator.RegisterService(creativesReceivedTriggerDistributor);
        var openChestResponseDistributor = new OpenChestResponseDistributor();
        // One campaigns response serves three receivers: campaign creatives, lasting creatives and
        // the creatives-received trigger.
        var campaignsResponseDistributor = new CompositeResponseDistributor<LiveOpsCampaignsResponse>(
            [campaignCreativesDistributor, lastingCreativeLoader.CampaignsResponseDistributor, creativesReceivedTriggerDistributor]);
        var platformProvider = new LiveOpsPlatformProvider();
        // Worked out once per Init, so the request builders keep this text even if the time zone
        // or daylight saving changes later.
        var utcOffset = UtcOffsetText(Runtime.Current.Clock.TimeZone.GetUtcOffset(Time.UtcNow));
        new RequestBuildersInitialisation(liveOpsUser, config?.AppId, LiveOpsVersion.Version, deviceUniqueIdentifier, utcOffset, platformProvider)
            .Initialise(serviceLocator);
        new RequestCreatorsInitialisation().Initialise(serviceLocator);

        // This one cache is shared by the init response distributor, the events request handler
        // and the head of the events loader chain, so they work on the same stored data.
        var eventsCache = new FileDataCache<EventsCurrentResponse>(logger, PersistentData.DataPath + EventXCacheFilePath);
        var initResponseDistributor = new CompositeResponseDistributor<InitResponseWithRequest>(
        [
            new InitResponseHostUrlOverrider(client, logger),
            new InitResponseDistributor(liveOpsUser),
            new InitResponseEventsDistributor(eventsCache),
        ]);

        // The field holds the platform blocker and not the inner handler, so the token that other
        // handlers wait on, and the task Init returns, are the blocker's.
        initializationRequestHandler = new PlatformBlockerRequestHandler(
            new InitRequestHandler(true, RequestOrder.Interruption, logger, client, initResponseDistributor, serviceLocator), platformProvider, logger);
        sendTriggersRequestHandler = new TriggerRequestHandler(true, RequestOrder.Interruption, liveOpsUser, logger, client, campaignsResponseDistributor, serviceLocator);
        loadShopRequestHandler = new LoadShopRequestHandler(true, RequestOrder.Waiting, liveOpsUser, logger, client, serviceLocator);
        piggyBankRequestHandler = new PiggyBankRequestHandler(true, RequestOrder.Waiting, logger, client, piggyBankCreativeModelsDistributor, piggyBankCreativeContainer, serviceLocator);
        eventsCurrentRequestHandler = new EventsCurrentRequestHandler(true, RequestOrder.Waiting, logger, client, eventsCache, serviceLocator);
        openChestRequestHandler = new OpenChestsRequestHandler(true, RequestOrder.Waiting, logger, client, openChestResponseDistributor, serviceLocator);
        // Has to come after the handlers are created, since it dereferences them, and before the
        // first Invoke, so that no request starts without its blocking tokens.
        ConfigureRequestHandlers();

        // Set before the init request is invoked, so the user already has its install id when that
        // request is built.
        liveOpsUser.InstallId = installId;
        initializationRequestHandler.Invoke();
        // Triggers already queued on the user are sent without waiting for a new one to arrive;
        // the handler has the init token as a blocker.
        if (liveOpsUser.TriggerQueue.Count > 0)
            sendTriggersRequestHandler.Invoke();
        // Needs the trigger handler, and is itself needed by the layout fabrics below, so it is
        // created between the two.
        triggersFacade = triggers ?? new TriggersFacade(sendTriggersRequestHandler, liveOpsUser, logger);
        serviceLocator.RegisterService(triggersFacade);

        appLinkInvoker = new AppLinkInvoker();
        appLinkInvoker.AppLinkInvoked += OnAppLinkInvoked;
        var layoutInteractivityFabric = new LiveOpsLayoutInteractivityFabric(triggersFacade, logger, appLinkInvoker);
        var time = new LiveOpsTime();
        var lastingCreativeContainer = lastingCreativeLoader.LastingCreativeContainer;
        // Gathers the three containers whose creatives may still need downloaded files. It goes
        // only to the library's own downloader; one passed in by the caller does not receive it.
        var filesInUse = new CompositeLiveOpsFilesInUse([creativeContainer, lastingCreativeContainer, piggyBankCreativeContainer]);
        // Created for what its constructor sets up; no reference is kept here.
        _ = new LastingCreativeContainerExpiration(lastingCreativeContainer, time, logger);
        var manifestProxy = new ManifestCachingAssetBundleDownloaderProxy(
            new LiveOpsAssetBundleDownloader(new AssetBundleDownloader(logger), logger), logger,
            new FileDataCache<CachedManifests>(logger, PersistentData.DataPath + CachedManifestsFilePath));
        liveFileDownloader ??= new LiveOpsQueuedDownloader(new LiveOpsCompositeDownloader(logger, filesInUse, manifestProxy), logger);
        var pictureProcessor = new PictureCreativeModelProcessor(logger,
            new LiveOpsPictureCache(PersistentData.DataPath + PicturesCacheDirectory, logger), new LiveOpsPictureLoader(new PictureDownloader(logger), logger));
        // The three processors share the downloader, delegate, clock and picture processor. They
        // differ in the container they are given and in the fabric that decides what an
        // interaction does.
        creativeProcessor = new CreativeProcessor(liveFileDownloader, liveOpsProcessDelegate, logger, layoutInteractivityFabric, creativeContainer, time, pictureProcessor);
        piggyBankCreativeProcessor = new CreativeProcessor(liveFileDownloader, liveOpsProcessDelegate, logger,
            new PiggyBankLayoutInteractivityFabric(triggersFacade, logger), piggyBankCreativeContainer, time, pictureProcessor);
        // Wraps the campaign fabric, so a lasting creative keeps the campaign interactions and
        // gains the one for its icon.
        lastingCreativeProcessor = new CreativeProcessor(liveFileDownloader, liveOpsProcessDelegate, logger,
            new LastingCreativeLayoutInteractivityFabric(lastingCreativeContainer, layoutInteractivityFabric), lastingCreativeContainer, time, pictureProcessor);
        // Pairs each source of models with its processor: campaign models with the campaign one,
        // piggy-bank models with the piggy-bank one. Swapping two arguments would give creatives
        // the wrong container and interactions.
        creativeModelReceivedMediator = new CreativeModelReceivedMediator(campaignCreativesDistributor, piggyBankCreativeModelsDistributor, creativeProcessor, piggyBankCreativeProcessor);
        _ = new CreativeModelReceivedProcessorMediator(lastingCreativeLoader.CreativeReceiver, lastingCreativeProcessor);
        LiveOpsPopupTable.Install(Runtime.Current.Service<TemplateRegistry>());

        // The same token goes to the shop cache proxy and to the head of the events chain, and its
        // task is what Init returns.
        var initToken = initializationRequestHandler.RequestToken;
        shopLoader = new CacheProxyShopLoader(new LiveOpsShopLoader(loadShopRequestHandler), initToken, liveOpsUser, new ShopCache(logger), logger);

        eventsCurrentReceivedMediator = new EventsCurrentReceivedMediator(eventsCurrentRequestHandler);
        // Same mediator type as for current events, but fed by the open-chest distributor, which
        // keeps chest answers apart from ordinary event loads.
        var openChestsMediator = new EventsCurrentReceivedMediator(openChestResponseDistributor);
        var head = new EventsXLoaderRequestTokenProgress(initToken, eventsCache, serverAccessMonitor, logger);
        // Links the events loaders in order: the one watching the init token, then the
        // cache-updating one, then the plain request.
        head.SetNext(new EventsXCacheUpdatingLoader(serverAccessMonitor, eventsCurrentRequestHandler, logger))
            .SetNext(new EventsXLoader(eventsCurrentRequestHandler, eventsCurrentReceivedMediator));
        eventsXDataLoader = new EventsXDataLoader(head);
        new EventsLoadingInitialisation(openChestRequestHandler, openChestsMediator).Initialise(serviceLocator);

        return initToken.Task;
    }

    /// <summary>
    /// Both lookups come before the assignment, so a call made before Init throws and changes
    /// nothing. A null id is passed to the user as it is.
    /// </summary>
    public void SetUserId(string? userId)
    {
        var user = Started(liveOpsUser);
        Started(logger).Log("[QVXLiveOps] UserId \"" + userId + "\"");
        user.UserId = userId!;
    }

    /// <summary>The value travels with the next request.</summary>
    public void SetAttribute<T>(string key, T value)
    {
        var log = Started(logger);
        // Serialising the value is only worth its cost when the line will be logged.
        if (log.Enabled)
            log.Log("[QVXLiveOps] Attribute \"" + key + "\" -> " + JsonConvert.SerializeObject(value));
        Started(liveOpsUser).SetAttribute(key, value);
    }

    /// <summary>
    /// Goes through the facade chosen in Init, so a facade supplied by the game receives these
    /// calls too.
    /// </summary>
    public TriggerRequest Trigger(string trigger, Dictionary<string, object?>? arguments) => Started(triggersFacade).SendTrigger(trigger, arguments);

    public TriggerRequest Trigger(ILiveOpsTrigger trigger) => Started(triggersFacade).SendTrigger(trigger);

    /// <summary>
    /// The outcome is read from the user after the wait: the shop is whatever the user then holds,
    /// and the flag tells whether the last shop request succeeded. Being async, the method reports
    /// a missing Init through its task and not at the call.
    /// </summary>
    public async Task<ShopResult> LoadShopAsync()
    {
        await Started(shopLoader).LoadShopAsync();
        var user = Started(liveOpsUser);
        return new ShopResult(user.Shop, user.LastShopRequestWasSuccessful);
    }

    /// <summary>
    /// Enters the loader chain at its head; the result can be null.
    /// </summary>
    public Task<EventsCurrentResponse?> LoadEvents() => Started(eventsXDataLoader).LoadDataAsync();

    /// <summary>With <paramref name="repeatUntilSuccess"/>, asks again every second until the server answers.</summary>
    public Task<EventsCurrentResponse?> OpenChestAsync(ChestRequestModel[] chestRequestModels, bool repeatUntilSuccess)
    {
        IDataLoader<EventsCurrentResponse> loader = new OpenChestsEventsDataLoader(chestRequestModels, Started(serviceLocator));
        // The wrapper takes null for a missing answer and keeps asking. Without it, one load is
        // made and its null reaches the caller.
        if (repeatUntilSuccess)
            loader = new RepeatUntilNotNullDataLoader<EventsCurrentResponse>(loader, Started(logger));
        return loader.LoadDataAsync();
    }

    /// <summary>The next piggy-bank pair: its icon creative, then its popup; empty when the player has no piggy bank.</summary>
    public async Task<Creative[]> LoadPiggyBankCreativesAsync()
    {
        // The pair is asked for before the request is invoked, so the waiting task already exists
        // when the response arrives.
        var pair = Started(piggyBankCreativeContainer).GetPiggyCreativeContainer();
        Started(piggyBankRequestHandler).Invoke();
        var container = await pair;
        // OfType drops null entries, so the array can be shorter than the container's list.
        return [.. container.Creatives.OfType<Creative>()];
    }

    /// <summary>
    /// Init subscribes this after setting the logger, so the logger is not null here. A null
    /// creative is logged without a name and still passed on.
    /// </summary>
    private void OnCreativeReceived(object? sender, Creative? creative)
    {
        logger!.Log("[QVXLiveOps] creative received \"" + creative?.Model.InternalName + "\"");
        CreativeReceived?.Invoke(this, creative);
    }

    /// <summary>
    /// Raises the event again with this object as sender, in place of the invoker.
    /// </summary>
    private void OnAppLinkInvoked(object sender, string? appLink)
    {
        logger!.Log("[QVXLiveOps][AppLink] app_link invoked \"" + appLink + "\"");
        AppLinkInvoked?.Invoke(this, appLink);
    }

    /// <summary>The offset written as 02:00:00, or -05:00:00 west of UTC.</summary>
    public static string UtcOffsetText(TimeSpan offset) =>
        (offset < TimeSpan.Zero ? "-" : "") + offset.Duration().ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty address returns null silently, as it means nothing was configured; text that does
    /// not parse as an absolute address is logged as an error and also returns null.
    /// </summary>
    private Uri? BaseAddress(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return uri;
        logger!.LogError($"[QVXLiveOps] The live-ops server address \"{url}\" is not an absolute address");
        return null;
    }

    /// <summary>
    /// Sets which requests wait for which: triggers, shop, current events and piggy bank wait for
    /// init, and the shop also waits for the triggers. The open-chest handler gets no blocking
    /// token here.
    /// </summary>
    private void ConfigureRequestHandlers()
    {
        var init = initializationRequestHandler!.RequestToken;
        sendTriggersRequestHandler!.AddBlockingRequestToken(init);
        loadShopRequestHandler!.AddBlockingRequestToken(init);
        loadShopRequestHandler.AddBlockingRequestToken(sendTriggersRequestHandler.RequestToken);
        eventsCurrentRequestHandler!.AddBlockingRequestToken(init);
        piggyBankRequestHandler!.AddBlockingRequestToken(init);
    }

    /// <summary>
    /// Turns a field that is still null into an exception naming the cause, instead of a null
    /// reference failure further on.
    /// </summary>
    private static T Started<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException("[QVXLiveOps] LiveOps.Init has not been called");
}
