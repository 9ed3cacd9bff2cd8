using System.Globalization;
using Engine.Hosting;
using Engine.Tasks;
using Quorvex.Platform.Bundles;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>
/// Keeps the events of the file that the game server's "progression_events" section names: fetches it when its URL
/// changes, stores each event's record and the player's state, picks the current event and reports when events
/// start and end. It keeps no timer: it changes only at <see cref="Init"/> and after each init call.
/// </summary>
public class ProgressionEventManager<TEvent, TConfig, TLevelConfig>
    where TEvent : ProgressionEvent<TConfig, TLevelConfig>, new()
{
    public const string ManagerStateKey = ProgressionEventKeys.ManagerState;
    public const string ConfigName = "progression_events";

    private const string Tag = "[QVXSDK][PE] ";
    private const string FetchError = Tag + "Error while fetching: ";

    private readonly Dictionary<int, ProgressionEventState> eventStates = [];
    private readonly AssetBundleManager? bundleManager;
    private ManagerState managerState = new();

    public ProgressionEventManager()
        : this(SDK.AssetBundles)
    {
    }

    public ProgressionEventManager(AssetBundleManager? bundleManager) => this.bundleManager = bundleManager;

    public event Action? EventsUpdated;

    public TEvent? CurrentEvent { get; protected set; }

    public Dictionary<int, TEvent> Events { get; protected set; } = [];

    protected bool InternetOffline => Application.InternetReachability == NetworkReachability.NotReachable;

    /// <summary>Loads the stored events, picks the current one and follows every init call from now on.</summary>
    public virtual void Init()
    {
        LoadState();
        UpdateCurrentEvent();
        SDK.GameServer.RegisterInitCallHandler(response => HandleInitCall(response).Forget("Handling the progression events failed"));
    }

    public ProgressionEventStatus GetEventStatus(TEvent? progressionEvent)
    {
        if (progressionEvent is null || (!progressionEvent.IsInCountDownState && !progressionEvent.IsActive))
            return InternetOffline ? ProgressionEventStatus.NoneOffline : ProgressionEventStatus.NoneOnline;
        if (!progressionEvent.AllBundlesCached())
            return InternetOffline ? ProgressionEventStatus.NoAssetsOffline : ProgressionEventStatus.NoAssetsOnline;
        if (!progressionEvent.IsVersionCompatible)
            return ProgressionEventStatus.UpdateVersion;
        if (progressionEvent.IsLocked)
            return ProgressionEventStatus.Locked;
        return progressionEvent.IsInCountDownState ? ProgressionEventStatus.Countdown : ProgressionEventStatus.Active;
    }

    /// <summary>Takes one record as if it had come in the file.</summary>
    public void DebugAddEvent(ProgressionEventModel<TConfig, TLevelConfig> e)
    {
        ProcessFetchedEvent(e);
        SyncEvents();
        managerState.EventIds = [.. eventStates.Keys];
        SaveState();
    }

    /// <summary>The file at the URL, downloaded once per URL; null when it cannot be read.</summary>
    public async Task<ProgressionEventResponse<TConfig, TLevelConfig>?> FetchProgressionEvents(string url)
    {
        var path = await FileDownloader.Instance.DownloadFile(url);
        if (string.IsNullOrEmpty(path))
            throw new ProgressionEventsDownloadException(url);
        return JSON.DeserializeFromFile<ProgressionEventResponse<TConfig, TLevelConfig>>(path, null);
    }

    public virtual async Task HandleInitCall(InitCallResponse response)
    {
        try
        {
            var url = response.ConfigUrl(ConfigName);
            if (string.IsNullOrEmpty(url))
                return;
            if (!IsServerAddress(url))
            {
                Logger.LogError($"{FetchError}\"{url}\" is neither http(s) nor built in");
                return;
            }
            if (IsOutdated(url))
                await FetchData(url);
            UpdateCurrentEvent();
            CheckEventActiveStateChange(CurrentEvent);
            EventsUpdated?.Invoke();
        }
        catch (Exception exception)
        {
            // A failed download leaves the URL unprocessed, so the next init call tries again.
            Logger.LogError(FetchError + exception.Message);
        }
    }

    /// <summary>Logs "Event_Start"; a game may report its own instead.</summary>
    public virtual void EvenBecameActive(int eventId) => LogJourney("Event_Start", eventId);

    /// <summary>Logs "Event_End"; a game may report its own instead.</summary>
    public virtual void EventBecameInactive(int eventId) => LogJourney("Event_End", eventId);

    protected static string StateKeyForId(int id) => ProgressionEventKeys.StateKeyForId(id);

    protected static string DataKeyForId(int id) => ProgressionEventKeys.DataKeyForId(id);

    protected void LoadState()
    {
        eventStates.Clear();
        Events.Clear();
        managerState = SimpleStorage.Instance.Load<ManagerState>(ManagerStateKey) ?? new ManagerState();
        foreach (var id in managerState.EventIds ?? [])
        {
            if (SimpleStorage.Instance.Load<ProgressionEventState>(StateKeyForId(id)) is { } state)
                eventStates[id] = state;
        }
        SyncEvents();
        managerState.EventIds = [.. eventStates.Keys];
        SaveState();
    }

    /// <summary>Makes an object for each state that has none; objects are never removed.</summary>
    protected void SyncEvents()
    {
        foreach (var (id, state) in eventStates)
        {
            if (Events.ContainsKey(id))
                continue;
            var progressionEvent = new TEvent();
            Events[id] = progressionEvent;
            progressionEvent.SetBundleManager(bundleManager);
            progressionEvent.Init(state, SaveEventState);
        }
    }

    protected bool IsOutdated(string url) => !string.Equals(url, managerState.ConfigUrl, StringComparison.Ordinal);

    protected async Task FetchData(string url)
    {
        var response = await FetchProgressionEvents(url);
        if (response is null)
        {
            Logger.LogError(FetchError + "Failed to deserialize config");
            return;
        }
        foreach (var e in response.Events ?? [])
        {
            if (e is not null)
                ProcessFetchedEvent(e);
        }
        SyncEvents();
        managerState.ConfigUrl = url;
        managerState.EventIds = [.. eventStates.Keys];
        SaveState();
    }

    protected void ProcessFetchedEvent(ProgressionEventModel<TConfig, TLevelConfig> e)
    {
        SimpleStorage.Instance.Save(DataKeyForId(e.Id), e);
        var state = eventStates.GetValueOrDefault(e.Id) ?? new ProgressionEventState();
        state.Update(e);
        eventStates[e.Id] = state;
        SaveEventState(e.Id);
        if (Events.TryGetValue(e.Id, out var known))
            known.ReloadData();
    }

    /// <summary>The highest priority whose countdown has begun and whose end has not passed; ties go to the later one.</summary>
    protected void UpdateCurrentEvent()
    {
        var now = Engine.Loop.Time.LocalNow;
        // OrderBy is stable, so equal priorities keep the dictionary's order.
        foreach (var candidate in Events.Values.Where(e => e.Data is not null).OrderBy(e => e.Data!.Priority))
        {
            if (candidate.Data!.CountdownStartTime <= now && candidate.Data.EndTime >= now)
                CurrentEvent = candidate;
        }
    }

    protected void CheckEventActiveStateChange(TEvent? progressionEvent)
    {
        var list = managerState.ActiveEventIds ?? [];
        if (progressionEvent is not null && progressionEvent.IsActive && !list.Contains(progressionEvent.State.Id))
        {
            list.Add(progressionEvent.State.Id);
            EvenBecameActive(progressionEvent.State.Id);
        }
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var id = list[i];
            if (Events.TryGetValue(id, out var known) && !known.IsActive)
            {
                list.RemoveAt(i);
                EventBecameInactive(id);
            }
        }
        managerState.ActiveEventIds = list;
        SaveState();
    }

    protected void SaveEventState(int eventId)
    {
        if (eventStates.TryGetValue(eventId, out var state))
            SimpleStorage.Instance.Save(StateKeyForId(eventId), state);
    }

    protected void SaveState() => SimpleStorage.Instance.Save(ManagerStateKey, managerState);

    private static void LogJourney(string eventName, int eventId) =>
        SDK.Analytics.LogEvent(eventName, "event_id", eventId.ToString(CultureInfo.InvariantCulture), "Journey", null, null);

    /// <summary>What a server names is fetched over http(s) or from the built-in content, never from a local path.</summary>
    private static bool IsServerAddress(string url) =>
        url.StartsWith(FileDownloader.ResourcesScheme, StringComparison.Ordinal)
        || (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) && !uri.IsFile);
}
