using Quorvex.Platform.Bundles;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>
/// One event as the game plays it: its stored record, loaded on first use, and the player's state, saved through the
/// manager. Every time question is asked of the device's local clock when it is asked.
/// </summary>
public class ProgressionEvent<TConfig, TLevelConfig>
{
    private ProgressionEventModel<TConfig, TLevelConfig>? data;
    private bool dataLoaded;
    private Action<int>? saveState;
    private AssetBundleManager? bundleManager;
    private string? reportedVersion;

    public ProgressionEventState State { get; protected set; } = new();

    /// <summary>The stored record; null when none can be loaded.</summary>
    public ProgressionEventModel<TConfig, TLevelConfig>? Data
    {
        get
        {
            if (!dataLoaded)
            {
                data = SimpleStorage.Instance.Load<ProgressionEventModel<TConfig, TLevelConfig>>(ProgressionEventKeys.DataKeyForId(State.Id));
                dataLoaded = true;
            }
            return data;
        }
        protected set
        {
            data = value;
            dataLoaded = true;
        }
    }

    /// <summary>Whether the map was opened in this run; not stored.</summary>
    public bool MapOpened { get; set; }

    /// <summary>Until the end time; the start times play no part, so a countdown, and the time before it, count as active.</summary>
    public bool IsActive => GetTimeRemaining() > TimeSpan.Zero;

    public bool IsInCountDownState
    {
        get
        {
            var now = Now;
            return State.CountdownStartTime <= now && State.StartTime > now;
        }
    }

    public bool IsFinished => State.Levels?.All(l => l.Completed) ?? true;

    public bool IsVersionCompatible
    {
        get
        {
            var minimum = Data?.MinimumSupportedVersion;
            if (string.IsNullOrEmpty(minimum))
                return true;
            var appVersion = SDK.Stats.AppVersion;
            if (DottedVersion.IsAtLeast(appVersion, minimum) is { } atLeast)
                return atLeast;
            ReportUnreadableVersion(DottedVersion.TryParse(minimum, out _) ? appVersion : minimum);
            return true;
        }
    }

    public virtual bool IsLocked => false;

    public bool NeedToShowFlicker => true;

    public virtual bool NeedToShowNewEventNotification => true;

    public int CurrentLevelIndex
    {
        get
        {
            var index = State.Levels?.FindIndex(l => !l.Completed) ?? -1;
            return index < 0 ? 0 : index;
        }
    }

    public int LastAnimatedLevelIndex
    {
        get
        {
            var levels = State.Levels ?? [];
            var firstNotAnimated = levels.FindIndex(l => !l.Animated);
            return firstNotAnimated < 0 ? levels.Count - 1 : firstNotAnimated - 1;
        }
    }

    public int RewardsCollectedCount => State.Rewards?.Count ?? 0;

    public int RewardsAvailableCount => Enumerable.Range(0, State.Levels?.Count ?? 0).Count(HasReward);

    private static DateTime Now => Engine.Loop.Time.LocalNow;

    /// <summary>The main bundle (when there is one) and the rewards bundle are on the device.</summary>
    public virtual bool AllBundlesCached() => Data is { } model && IsCachedOrNone(model.AssetBundleMain) && RewardBundleCached();

    public virtual bool RewardBundleCached() => Data is { } model && IsCachedOrNone(model.AssetBundleRewards);

    public bool HasReward(int levelIndex) => LevelData(levelIndex)?.Rewards is { Count: > 0 };

    public string? GetRewardId(int levelIndex) => LevelData(levelIndex)?.Rewards is { Count: > 0 } rewards ? rewards[0].InternalId : null;

    public TimeSpan GetTimeRemaining()
    {
        var remaining = State.EndTime - Now;
        return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
    }

    public void SetLevelCompleted(int levelIndex)
    {
        LevelStateAt(levelIndex).Completed = true;
        if (HasReward(levelIndex) && GetRewardId(levelIndex) is { } rewardId)
        {
            State.Rewards ??= [];
            if (!State.Rewards.Contains(rewardId))
                State.Rewards.Add(rewardId);
        }
        Save();
    }

    public void SetLevelAnimated(int levelIndex)
    {
        for (var i = 0; i <= levelIndex; i++)
            LevelStateAt(i).Animated = true;
        Save();
    }

    public void SetFinalEventAnimationShown()
    {
        State.FinalEventAnimationShown = true;
        Save();
    }

    /// <summary>Reads the stored record again, only when it was read before.</summary>
    public void ReloadData()
    {
        if (dataLoaded)
            data = SimpleStorage.Instance.Load<ProgressionEventModel<TConfig, TLevelConfig>>(ProgressionEventKeys.DataKeyForId(State.Id));
    }

    internal void Init(ProgressionEventState state, Action<int> saveState)
    {
        State = state;
        this.saveState = saveState;
    }

    internal void SetBundleManager(AssetBundleManager? manager) => bundleManager = manager;

    protected void Save() => saveState?.Invoke(State.Id);

    private ProgressionEventLevel<TLevelConfig>? LevelData(int levelIndex) =>
        Data?.Levels is { } levels && levelIndex >= 0 && levelIndex < levels.Count ? levels[levelIndex] : null;

    private LevelState LevelStateAt(int levelIndex) =>
        State.Levels is { } levels && levelIndex >= 0 && levelIndex < levels.Count
            ? levels[levelIndex]
            : throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, $"Event {State.Id} has {State.Levels?.Count ?? 0} levels");

    // An id the bundle list does not hold is not cached; asking the manager about it would log it as an error.
    private bool IsCachedOrNone(string? bundleId) =>
        string.IsNullOrEmpty(bundleId) || (bundleManager is { } manager && manager.IsBundleListed(bundleId) && manager.IsBundleCached(bundleId));

    private void ReportUnreadableVersion(string? version)
    {
        if (reportedVersion == version)
            return;
        reportedVersion = version;
        Engine.Logging.Log.Warning($"[QVXSDK][PE] Version \"{version}\" is not a dotted version: event {State.Id} is taken to have no minimum");
    }
}
