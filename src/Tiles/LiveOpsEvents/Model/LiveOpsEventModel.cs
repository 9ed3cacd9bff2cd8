using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Json;
using Tiles.Analytics.LiveOps;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>
/// One live-ops event as the game keeps it: the server's record with the player's state in it. Only the player's
/// state and the server record are stored; priority and theme label are worked out again at every start.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class LiveOpsEventModel : ILiveOpsEventAnalyticsModel
{
    [JsonProperty("state", Order = 0)] private LiveOpsEventState state;

    [JsonProperty("active_goal_index", Order = 1)] private int activeGoalIndex;

    [JsonProperty("activities", Order = 2)] private List<LiveOpsEventActivityModel> eventActivityModels = [];

    [JsonProperty("badge_shown", Order = 3)] private bool badgeShown;

    private LiveOpsEventParametersData? cachedLiveOpsEventParametersData;

    [JsonProperty("eventModel", Order = 4)] private EventModel? eventModel;

    public LiveOpsEventModel()
    {
    }

    public LiveOpsEventModel(EventModel eventModel, int priority)
    {
        EventModel = eventModel;
        Priority = priority;
    }

    public string? EventType => eventModel?.TypeKey;

    public int Id => eventModel?.Id ?? 0;

    public DateTime StartAt => DateTime.UnixEpoch.AddSeconds(eventModel?.StartAt ?? 0);

    public DateTime EndAt => ToDate(eventModel?.EndAt);

    public LiveOpsEventState State
    {
        get => state;
        set => state = value;
    }

    public int ActiveGoalIndex
    {
        get => activeGoalIndex;
        set => activeGoalIndex = Math.Max(0, value);
    }

    public bool BadgeShown
    {
        get => badgeShown;
        set => badgeShown = value;
    }

    /// <summary>The theme named by the event's bundle; null when not themed, empty when the bundle names none.</summary>
    public string? ThemeLabel { get; set; }

    /// <summary>Rank among the server's events, higher first; 0 for a record read back from storage.</summary>
    public int Priority { get; private set; }

    public bool IsNone => state == LiveOpsEventState.None;

    public bool IsActive => state is LiveOpsEventState.Started or LiveOpsEventState.CompletedNotRewarded;

    public bool IsFinished => state is LiveOpsEventState.Completed or LiveOpsEventState.Ended;

    public bool IsValid => eventModel is not null;

    public bool IsThemed => ParametersData is { } data && !string.IsNullOrWhiteSpace(data.assetBundleId);

    public string? AssetBundleId => IsThemed ? cachedLiveOpsEventParametersData!.assetBundleId : null;

    public string? LobbyOrientation => ParametersData?.lobbyOrientation;

    public IReadOnlyList<LiveOpsEventActivityModel> EventActivityModels => eventActivityModels;

    public LiveOpsEventActivityModel? ActiveEventActivityModel => eventActivityModels.Count > 0 ? eventActivityModels[0] : null;

    public LiveOpsObjectiveModel? ActiveObjective => ActiveEventActivityModel?.ObjectiveModel;

    public LiveOpsGoalModel? ActiveGoal =>
        ActiveObjective is { } objective && activeGoalIndex < objective.ObjectiveGoals.Count ? objective.ObjectiveGoals[activeGoalIndex] : null;

    string ILiveOpsEventAnalyticsModel.EventTypeKey => EventType ?? string.Empty;

    string? ILiveOpsEventAnalyticsModel.ActiveConfigRef => ActiveEventActivityModel?.ConfigRef;

    int? ILiveOpsEventAnalyticsModel.ActiveObjectiveId => ActiveObjective?.Id;

    int? ILiveOpsEventAnalyticsModel.ActiveGoalCollected => ActiveGoal?.Collected;

    public LeaderboardModel? LeaderboardModel => eventModel?.Activities.FirstOrDefault()?.Leaderboard;

    /// <summary>The server event; it is attached once and never replaced.</summary>
    public EventModel? EventModel
    {
        get => eventModel;
        set
        {
            if (eventModel is not null)
            {
                Log.Warning("Trying to overwrite eventModel, this should not happen!");
                return;
            }
            eventModel = value;
            HandleEventModelSet();
        }
    }

    /// <summary>The active goal's settings payload read as the kind's data.</summary>
    public T? GetCustomData<T>() where T : class => ActiveGoal?.ObjectiveSettings?.GetCustomData<T>();

    /// <summary>Sets the state; the kind's manager raises the change.</summary>
    public void ChangeEventState(LiveOpsEventState newState) => state = newState;

    /// <summary>Takes the player's state from a stored record, by activity position.</summary>
    public virtual void LoadFromSave(LiveOpsEventModel liveOpsEventModel)
    {
        state = liveOpsEventModel.state;
        activeGoalIndex = liveOpsEventModel.activeGoalIndex;
        badgeShown = liveOpsEventModel.badgeShown;
        var count = Math.Min(eventActivityModels.Count, liveOpsEventModel.eventActivityModels.Count);
        for (var i = 0; i < count; i++)
            eventActivityModels[i].LoadFromSave(liveOpsEventModel.eventActivityModels[i]);
    }

    protected virtual void HandleEventModelSet()
    {
        foreach (var activity in eventModel?.Activities ?? [])
            eventActivityModels.Add(new LiveOpsEventActivityModel(activity));
    }

    internal static DateTime ToDate(long? unixSeconds) =>
        unixSeconds is { } seconds ? DateTime.UnixEpoch.AddSeconds(seconds) : DateTime.MaxValue;

    /// <summary>True when every time of the server's event, and of its activities, is a date this model can hold.</summary>
    public static bool HasDatesInRange(EventModel eventModel) =>
        InRange(eventModel.StartAt) && InRange(eventModel.EndAt ?? 0)
        && eventModel.Activities.All(a => InRange(a.StartAt) && InRange(a.EndAt ?? 0));

    private static bool InRange(long unixSeconds) =>
        unixSeconds >= MinUnixSeconds && unixSeconds <= MaxUnixSeconds;

    private static readonly long MinUnixSeconds = (long)(DateTime.MinValue - DateTime.UnixEpoch).TotalSeconds;

    private static readonly long MaxUnixSeconds = (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds;

    // A failed parse is not kept, so the next use tries again.
    private LiveOpsEventParametersData? ParametersData
    {
        get
        {
            if (cachedLiveOpsEventParametersData is not null)
                return cachedLiveOpsEventParametersData;
            try
            {
                var payload = eventModel?.ParametersModel?.Payload ?? throw new InvalidDataException("The event has no parameters payload.");
                cachedLiveOpsEventParametersData = JSON.Deserialize<LiveOpsEventParametersData>(payload)
                    ?? throw new InvalidDataException("The parameters payload is empty.");
            }
            catch (Exception e)
            {
                Log.Exception(e, string.Format("Exception when parsing parameters payload: eventType: {0} id: {1}", EventType, Id));
            }
            return cachedLiveOpsEventParametersData;
        }
    }
}
