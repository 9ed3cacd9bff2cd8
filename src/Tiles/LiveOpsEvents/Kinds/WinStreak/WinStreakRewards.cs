using Tiles.App.StoredValues;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>
/// Each first win of a saga level climbs the ladder one step; a step pays its goal only the first time the streak
/// reaches it in the event, so after a break the same steps are climbed again without being paid twice.
/// </summary>
public sealed class WinStreakRewards(LiveOpsEventRewardsServices services)
    : LiveOpsEventRewards(services)
{
    public const string PrefsKeyMaxWinStreakClaimed = "max_{0}_claimed";

    private PlayerPrefsValueInt? maxWinStreakClaimed;

    public override int CollectedAmount => 1;

    /// <summary>The highest streak reached in the current event; steps at or below it never pay again.</summary>
    public int MaxWinStreakClaimed
    {
        get => maxWinStreakClaimed?.Value ?? 0;
        set
        {
            if (maxWinStreakClaimed is { } stored)
                stored.Value = value;
        }
    }

    protected override string EventTypeKey => LiveOpsEventTypes.WinStreakEventTypeKey;

    public override void Initialize()
    {
        base.Initialize();
        maxWinStreakClaimed = new PlayerPrefsValueInt(string.Format(CultureInfo.InvariantCulture, PrefsKeyMaxWinStreakClaimed, EventTypeKey), 0, false);
        LiveOpsEventsManager.ActiveEventChanged += OnActiveEventChanged;
        LiveOpsEventsManager.Collected += OnActiveEventProgress;
    }

    public override void Dispose()
    {
        base.Dispose();
        LiveOpsEventsManager.ActiveEventChanged -= OnActiveEventChanged;
        LiveOpsEventsManager.Collected -= OnActiveEventProgress;
    }

    public void OnActiveEventProgress()
    {
        if (LastEventInteractedWith is not { } eventModel)
            return;
        var streak = WinStreakEventProgress.Streak(eventModel);
        if (MaxWinStreakClaimed < streak)
            MaxWinStreakClaimed = streak;
    }

    public void OnActiveEventChanged() => MaxWinStreakClaimed = 0;

    protected override bool ShouldGiveGoalRewards(int goalIndex) =>
        LastEventInteractedWith is { } eventModel && MaxWinStreakClaimed < CumulativeTargets(eventModel).ElementAtOrDefault(goalIndex);

    /// <summary>The next ladder step that still pays, past both the streak and the best streak of the event.</summary>
    public int GetNextRewardedTargetStreak(int currentStreak)
    {
        if (LiveOpsEventsManager.ActiveUnlockedEvent is not { } activeEvent)
            return 0;
        var streak = Math.Max(MaxWinStreakClaimed, currentStreak);
        if (streak < 0)
            return 0;
        var steps = CumulativeTargets(activeEvent);
        return steps.FirstOrDefault(step => step > streak, steps.Count > 0 ? steps[^1] : 0);
    }

    /// <summary>Whether reaching this streak now completes a ladder step never reached before in the event.</summary>
    public bool IsCurrentStreakGrantingReward(int currentStreak)
    {
        if (MaxWinStreakClaimed >= currentStreak || LiveOpsEventsManager.ActiveUnlockedEvent is not { } activeEvent)
            return false;
        return CumulativeTargets(activeEvent).FirstOrDefault(step => step >= currentStreak, -1) == currentStreak;
    }

    /// <summary>The streak values at which the goals complete: the running sums of their targets.</summary>
    public static IReadOnlyList<int> CumulativeTargets(LiveOpsEventModel eventModel)
    {
        var sums = new List<int>();
        var total = 0;
        foreach (var goal in eventModel.ActiveObjective?.ObjectiveGoals ?? [])
        {
            total += goal.Target;
            sums.Add(total);
        }
        return sums;
    }
}
