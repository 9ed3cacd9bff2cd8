/*
 * Runs one kind's LiveOpsEventsManager end to end with controllable surroundings. A test calls
 * Serve to set the server's answer, then Restart to load it into a new manager, and then moves the
 * clocks, ticks or raises app events. The fakes, the ticker and the Raised list live as long as
 * the rig, while each Restart replaces the loaders and the manager, so progress passes between
 * restarts only through storage. Time moves only when a test sets it, and the manager and the
 * unlocker each have their own clock.
 */
using Engine.Assets.Bundles;
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Json;
using Tiles.App.Clock;
using Tiles.App.LiveOps;
using Tiles.App.SceneLoading;
using Tiles.App.Ticking;
using Tiles.AssetBundles;
using Tiles.Core.Events;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.LiveOpsEvents.Validation;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Framework;

/// <summary>
/// One kind's events manager over the real loaders and store, with the server's answer, the clock, the unlocker
/// and the one-second tick in the test's hands. <see cref="Restart"/> builds a new manager on the same data folder.
/// </summary>
internal sealed class EventsRig : IDisposable
{
    /// <summary>
    /// The fixed origin of event times and the starting value of both clocks, so results don't
    /// depend on when the tests run.
    /// </summary>
    public static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Shared by successive managers, which is why Restart disposes the old one before making the
    /// next.
    /// </summary>
    private readonly EverySecondTickable tickable = new(new ConfigurableTickableManager());

    public EventsRig(string eventType = LiveOpsEventTypes.LevelExpressEventTypeKey)
    {
        EventType = eventType;
        Platform = new PlatformRun(init: false);
        // Loads once with no answer set, so that Manager and the loaders are never null after
        // construction. The platform must exist first, since loading is stepped through it.
        Restart();
    }

    public PlatformRun Platform { get; }

    public string EventType { get; }

    public Server LiveOps { get; } = new();

    public Clock Time { get; } = new();

    public Unlocker Unlock { get; } = new();

    public Scenes SceneLoader { get; } = new();

    public AppEvents AppEvents { get; } = new();

    public Bundles BundleLoader { get; } = new();

    public LiveOpsEventsManager Manager { get; private set; } = null!;

    public EventLoaderFromLiveOps Loader { get; private set; } = null!;

    /// <summary>The second loader of the run, as the race fetches the events again after each round.</summary>
    public RaceEventLoaderFromLiveOps RaceReloader { get; private set; } = null!;

    /// <summary>
    /// Keeps growing across restarts; a test clears it before the step whose events it wants to
    /// check.
    /// </summary>
    public List<string> Raised { get; } = [];

    /// <summary>A new start of the app on the same data: a new loader and manager, loaded to the end.</summary>
    public LiveOpsEventsManager Restart()
    {
        // Null only on the first call, from the constructor.
        Manager?.Dispose();
        var migration = new LiveOpsSavedDataMigration();
        migration.Initialize();
        // One report for both loaders, so an event skipped by each of them is logged once.
        var report = new SkippedEventsReport();
        Loader = new EventLoaderFromLiveOps(LiveOps, new EventConverter(), BundleLoader, migration, new LiveOpsEventModelValidatorManager([]), report);
        RaceReloader = new RaceEventLoaderFromLiveOps(LiveOps, new EventConverter(), BundleLoader, migration,
            new LiveOpsEventModelValidatorManager([]), report);
        // The storage loader uses the platform's SimpleStorage, which outlives the manager and so
        // carries goals and progress over a restart.
        Manager = new LiveOpsEventsManager(new EventLoadersContainer(Loader, new EventLoaderFromSimpleStorage(EventType, new Tiles.Economy.Journal.RewardJournal(Quorvex.Platform.Storage.SimpleStorage.Instance))), tickable, Time, Unlock, EventType,
            AppEvents, SceneLoader, new LiveOpsEventCompletedProcessor(), new LiveOpsEventDataStorage());
        // Subscribed before Initialize, so what is raised during loading is recorded too.
        Manager.StateChanged += s => Raised.Add("state " + s);
        Manager.ActiveEventChanged += () => Raised.Add("active");
        Manager.AllEventsEnded += () => Raised.Add("all ended");
        Manager.GoalFinishing += () => Raised.Add("finishing");
        Manager.GoalFinished += () => Raised.Add("finished");
        Manager.Collected += () => Raised.Add("collected");
        Loader.Initialize();
        Manager.Initialize();
        // Loading is asynchronous and advances only as the platform is stepped; returning earlier
        // would hand the test a manager without its events.
        Assert.True(Platform.StepUntil(() => Manager.IsInitialized), "the events did not load");
        Platform.Step(2);
        return Manager;
    }

    /// <summary>
    /// Fires the one-second tick directly. The clock stays where it is, so a test sets the time
    /// first.
    /// </summary>
    public void Tick() => tickable.ConfigurableTick();

    public LiveOpsEventModel Event(int id) => Manager.GetEventById(id) ?? throw new InvalidOperationException("no event " + id);

    public void Dispose()
    {
        // The manager goes first, while the platform it runs on still exists.
        Manager?.Dispose();
        Platform.Dispose();
    }

    /// <summary>A server event of the rig's kind: start and end in minutes from <see cref="Now"/>, and its goals' targets.</summary>
    public string EventJson(int id, int startMinutes = -60, int? endMinutes = 24 * 60, int[]? targets = null, string? type = null, string parameters = "{\"asset_bundle_id_key\":\"\"}")
    {
        // Unix seconds. The default of -60 minutes gives an event that has already started.
        var start = new DateTimeOffset(Now.AddMinutes(startMinutes)).ToUnixTimeSeconds();
        // A null endMinutes writes a JSON null, an event without an end. The default is a day
        // after Now.
        var end = endMinutes is { } e ? new DateTimeOffset(Now.AddMinutes(e)).ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture) : "null";
        // Three goals of 1 unless targets are given, each paying ten times its target in coins.
        var goals = string.Join(",", (targets ?? [1, 1, 1]).Select(t =>
            "{\"target\":" + t + ",\"rewards\":[{\"uuid\":\"c\",\"item_type\":\"coins\",\"quantity\":" + (t * 10) + "}],"
            + "\"objective_settings\":{\"key\":\"" + (type ?? EventType) + "\",\"payload\":{\"confirmation_popup_enabled\":true,\"progression_popup\":true}}}"));
        var payload = ",\"parameters\":{\"payload\":" + parameters + "}";
        // Ids derive from the event's: event 2 has the objective id 20 and the config_ref "cfg2",
        // so events in one list don't share them.
        return "{\"event_id\":" + id + ",\"start_at\":" + start + ",\"end_at\":" + end + ",\"type_key\":\"" + (type ?? EventType) + "\"" + payload
            + ",\"activities\":[{\"type\":\"objective\",\"config_ref\":\"cfg" + id + "\",\"objective\":{\"id\":" + (id * 10) + ",\"objective_goals\":[" + goals + "]}}]}";
    }

    /// <summary>
    /// Goes through JSON so that conversion is tested as well. Called without events it gives an
    /// empty list, which differs from no answer: an actual list can drop stored events.
    /// </summary>
    public void Serve(params string[] events) =>
        LiveOps.Response = JSON.Deserialize<EventsCurrentResponse>("{\"events\":[" + string.Join(",", events) + "]}");

    public sealed class Server : ILiveOpsManager
    {
        /// <summary>
        /// Null until Serve is called, which stands for a server that answered nothing.
        /// </summary>
        public EventsCurrentResponse? Response { get; set; }

        public bool Fails { get; set; }

        public IReadOnlyList<int>? AbVariantsIds => null;

        public Task<Quorvex.LiveOpsClient.Catalog.Shop?> LoadLiveOpsShopCatalog() => Task.FromResult<Quorvex.LiveOpsClient.Catalog.Shop?>(null);

        /// <summary>
        /// The failure is a faulted task rather than an immediate throw, so it reaches the caller
        /// when awaited, as a failed request does.
        /// </summary>
        public Task<EventsCurrentResponse?> LoadLiveOpsEvents() =>
            Fails ? Task.FromException<EventsCurrentResponse?>(new HttpRequestException("the live-ops server is down")) : Task.FromResult(Response);
    }

    public sealed class Clock : IDateTimeProvider
    {
        public DateTime CurrentUtcDateTime { get; set; } = Now;

        public DateTime CurrentDateTime => CurrentUtcDateTime.ToLocalTime();
    }

    public sealed class Scenes : ISceneLoader
    {
        /// <summary>
        /// Handlers are discarded, because this fake never changes scenes.
        /// </summary>
        public event Action? SceneChanging
        {
            add { }
            remove { }
        }

        public bool IsDuringTransition { get; set; }

        public string? ActiveScene => "MetaScene";

        public Task LoadScene(string sceneName, bool showTransition, SceneActivationContext activationContext) => Task.CompletedTask;
    }

    public sealed class Bundles : IAssetBundleLoader
    {
        /// <summary>
        /// Completes at once without a bundle, so loading doesn't wait on assets.
        /// </summary>
        public Task<AssetBundle?> LoadAssetBundle(string assetBundleId) => Task.FromResult<AssetBundle?>(null);
    }

    /// <summary>Unlocked as the test says; an event past its end counts as never unlocked while locked.</summary>
    public sealed class Unlocker : ILiveOpsEventUnlocker
    {
        private LiveOpsEventModel? active;

        public event Action? EventUnlocked;

        public event Action? EventUnlockedUpdated;

        public bool Unlocked { get; set; } = true;

        /// <summary>
        /// Separate from Clock; a test that moves time past an event's end sets both.
        /// </summary>
        public DateTime Now { get; set; } = EventsRig.Now;

        /// <summary>
        /// Unlocked alone isn't enough: with no active event nothing counts as unlocked.
        /// </summary>
        public bool IsEventUnlocked => active is not null && Unlocked;

        public bool IsIntroShowing => false;

        /// <summary>
        /// Every event id the manager has passed on, in order, with null for "no active event".
        /// </summary>
        public List<int?> Told { get; } = [];

        public void SetActiveEvent(LiveOpsEventModel? liveOpsEventModel)
        {
            active = liveOpsEventModel;
            Told.Add(liveOpsEventModel?.Id);
        }

        public Task<bool> TryUnlock()
        {
            // Both events are raised although the result is false, so listeners can be exercised
            // without an unlock taking place.
            EventUnlocked?.Invoke();
            EventUnlockedUpdated?.Invoke();
            return Task.FromResult(false);
        }

        /// <summary>
        /// With an end at 120 minutes and Now at 121, a started event counts here only while
        /// Unlocked is false. The end itself counts as expired.
        /// </summary>
        public bool IsEventExpiredAndNotUnlocked(LiveOpsEventModel? eventModel) =>
            !Unlocked && eventModel is { State: LiveOpsEventState.Started } && Now >= eventModel.EndAt;
    }
}
