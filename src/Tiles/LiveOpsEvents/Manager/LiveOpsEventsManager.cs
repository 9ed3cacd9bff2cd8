/*
 * Owns the state that loading, ticking and goal progress share: the event dictionary in the data
 * storage, the active event and the held records. Initialize waits for the server loader, merges
 * and selects events, and only then attaches OnTick; starting a game detaches it and stopping one
 * attaches it again. After loading, state changes go through ChangeEventState, which raises
 * StateChanged, and SaveEvents writes them out. Dispose takes the handlers off the ticker and the
 * app events.
 */
using Tiles.App.Clock;
using Tiles.App.SceneLoading;
using Tiles.App.StoredValues;
using Tiles.App.Ticking;
using Tiles.Core.Events;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Manager;

/// <summary>
/// One kind's events: merges the server's list with the stored records, keeps one active event chosen by priority,
/// moves it through its states on a one-second clock that stops during a level, advances its goals and stores every
/// change.
/// </summary>
public partial class LiveOpsEventsManager : IInitializable, IDisposable
{
    public const string KeyLastEventIdUserInteractedWithTemplate = "last_{0}_event_user_interacted_with";
    public const int LiveOpsEventGoalsLimit = 30;

    private readonly IEventLoaderContainer eventLoaderContainer;
    private readonly IDateTimeProvider dateTimeProvider;
    private readonly ILiveOpsEventUnlocker liveOpsEventUnlocker;
    private readonly ILiveOpsEventCompletedProcessor liveOpsEventCompletedProcessor;
    private readonly ILiveOpsEventDataStorage liveOpsEventDataStorage;
    private readonly EverySecondTickable everySecondTickable;
    private readonly string eventTypeKey;
    private readonly PlayerPrefsValueInt lastInteractedEventId;
    private readonly AppEvents appEvents;
    private readonly ISceneLoader sceneLoader;

    // Records that no real event list has dropped but that cannot take part now (no answer, or a bundle that could
    // not be had): they stay stored as they were and out of play.
    private readonly Dictionary<int, LiveOpsEventModel> heldEvents = [];

    private LiveOpsEventModel? activeEvent;

    public LiveOpsEventsManager(IEventLoaderContainer eventLoaderContainer, EverySecondTickable everySecondTickable, IDateTimeProvider dateTimeProvider,
        ILiveOpsEventUnlocker liveOpsEventUnlocker, string eventTypeKey, AppEvents appEvents, ISceneLoader sceneLoader,
        ILiveOpsEventCompletedProcessor eventCompletedProcessor, ILiveOpsEventDataStorage liveOpsEventDataStorage)
    {
        this.eventLoaderContainer = eventLoaderContainer;
        this.everySecondTickable = everySecondTickable;
        this.dateTimeProvider = dateTimeProvider;
        this.liveOpsEventUnlocker = liveOpsEventUnlocker;
        this.eventTypeKey = eventTypeKey;
        this.appEvents = appEvents;
        this.sceneLoader = sceneLoader;
        liveOpsEventCompletedProcessor = eventCompletedProcessor;
        this.liveOpsEventDataStorage = liveOpsEventDataStorage;
        // The event type is part of the key, so each kind remembers its own last event: type "x"
        // gives last_x_event_user_interacted_with.
        lastInteractedEventId = new PlayerPrefsValueInt(string.Format(KeyLastEventIdUserInteractedWithTemplate, eventTypeKey), 0, false);
    }

    public event Action? ActiveEventChanged;

    public event Action? EventsLoaded;

    public event Action? AllEventsEnded;

    public event Action<LiveOpsEventState>? StateChanged;

    public event Action? Collected;

    public event Action? GoalFinished;

    public event Action? GoalFinishing;

    public virtual LiveOpsEventModel? ActiveEvent
    {
        get => activeEvent;
        protected set => activeEvent = value;
    }

    /// <summary>
    /// Null while the active event is locked, which is how goal progress is withheld from it by
    /// default.
    /// </summary>
    public virtual LiveOpsEventModel? ActiveUnlockedEvent => liveOpsEventUnlocker.IsEventUnlocked ? ActiveEvent : null;

    /// <summary>
    /// Follows the server loader's task, so it is also true once that task has failed or been
    /// cancelled.
    /// </summary>
    public bool IsInitialized => InitializationTask.IsCompleted;

    public Task<bool> InitializationTask => eventLoaderContainer.LiveOpsEventLoader.InitializationCompleteTask;

    public string EventTypeKey => eventTypeKey;

    public ILiveOpsEventUnlocker LiveOpsEventUnlocker => liveOpsEventUnlocker;

    /// <summary>
    /// The live dictionary, replaced as a whole when LoadEvents initializes the storage, so a
    /// reference taken earlier goes stale.
    /// </summary>
    public Dictionary<int, LiveOpsEventModel> EventsData => liveOpsEventDataStorage.EventsData;

    public int LastInteractedEventId => lastInteractedEventId.Value;

    protected DateTime UtcNow => dateTimeProvider.CurrentUtcDateTime;

    public void SetLastInteractedEventId(int eventId) => lastInteractedEventId.Value = eventId;

    public LiveOpsEventModel? GetEventById(int eventId) => liveOpsEventDataStorage.GetEventById(eventId);

    public async Task<LiveOpsEventModel?> GetEventByIdAsync(int eventId)
    {
        await InitializationTask;
        return GetEventById(eventId);
    }

    public virtual void Initialize() => InitializeAsync().Forget("The " + eventTypeKey + " events could not be loaded");

    public virtual void Dispose()
    {
        // Removing a handler that is not attached does nothing, so this also works during a level,
        // when OnTick is already off.
        everySecondTickable.Tick -= OnTick;
        appEvents.GameGenerated -= OnGameGenerated;
        appEvents.GameStopped -= OnGameStopped;
    }

    /// <summary>Ends an event (the active one by default) and chooses the next.</summary>
    public void FinalizeActiveEvent(LiveOpsEventState eventState, LiveOpsEventModel? eventModel = null)
    {
        // The state must change first, because SelectNewActiveEvent considers only events in None.
        // That method saves only when an event is active afterwards, so ProceedToNextGoal saves
        // again itself.
        ChangeEventState(eventState, eventModel ?? ActiveEvent);
        SelectNewActiveEvent();
    }

    /// <summary>
    /// Restarts the goals from index 0 and leaves the event's state alone; without an objective
    /// nothing is saved.
    /// </summary>
    public void ResetCollected(LiveOpsEventModel? eventModel = null)
    {
        eventModel ??= ActiveUnlockedEvent;
        if (eventModel?.ActiveObjective is not { } objective)
            return;
        objective.ResetGoals();
        eventModel.ActiveGoalIndex = 0;
        SaveEvents();
    }

    /// <summary>
    /// Takes the active event's record out of the data and the storage, while ActiveEvent keeps its
    /// reference until another selection.
    /// </summary>
    public void ClearEventData()
    {
        if (ActiveEvent is { } active)
            liveOpsEventDataStorage.ClearEventData(active.Id);
        SaveEvents();
    }

    /// <summary>Stores the kind's events, with the records held out of play.</summary>
    public void SaveEvents()
    {
        var data = liveOpsEventDataStorage.EventsData;
        if (heldEvents.Count > 0)
        {
            // Held records go into a copy: in the live dictionary SelectNewActiveEvent could pick
            // them.
            data = new Dictionary<int, LiveOpsEventModel>(data);
            // TryAdd lets the live record win when both have the same id.
            foreach (var (id, held) in heldEvents)
                data.TryAdd(id, held);
        }
        eventLoaderContainer.StorageEventLoader.Save(data);
    }

    public void OnSagaMapBadgeShownFirstTime() => SaveEvents();

    public void OnGameGenerated() => everySecondTickable.Tick -= OnTick;

    public void OnGameStopped()
    {
        // Catches up at once on what expired during the level, without waiting for the next tick.
        OnTick();
        // OnGameGenerated must have detached the handler before this, or OnTick would run twice
        // per tick.
        everySecondTickable.Tick += OnTick;
    }

    /// <summary>
    /// Falls back to the active event when none is given; StateChanged carries only the state and
    /// is raised even if there is no event to change.
    /// </summary>
    protected void ChangeEventState(LiveOpsEventState newState, LiveOpsEventModel? eventModel = null)
    {
        (eventModel ?? ActiveEvent)?.ChangeEventState(newState);
        StateChanged?.Invoke(newState);
    }

    private async Task InitializeAsync()
    {
        // The loader's result is not looked at, so stored records are merged after false as well;
        // an exception ends the method here, before any handler is attached.
        await InitializationTask;
        LoadEvents();
        HandleEventsLoaded();
        everySecondTickable.Tick += OnTick;
        appEvents.GameGenerated += OnGameGenerated;
        appEvents.GameStopped += OnGameStopped;
    }
}
