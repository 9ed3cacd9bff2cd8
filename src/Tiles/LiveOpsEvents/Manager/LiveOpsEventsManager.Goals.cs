/*
 * Spreads claimed items over an event's goals and moves its goal index. ClaimCollected calls
 * ProceedToNextGoal for each goal it fills, which raises the index or hands the event to
 * FinalizeActiveEvent. Without an argument the methods work on ActiveUnlockedEvent, so a locked
 * event gains nothing.
 */
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Manager;

public partial class LiveOpsEventsManager
{
    /// <summary>Adds to the goals: one claim may finish several goals, the surplus of each going to the next.</summary>
    public void ClaimCollected(int collectedAmount, LiveOpsEventModel? eventModel = null)
    {
        eventModel ??= ActiveUnlockedEvent;
        if (eventModel?.ActiveGoal is null)
            return;
        if (collectedAmount > 0)
        {
            var remaining = collectedAmount;
            while (eventModel.ActiveGoal is { } goal)
            {
                // With 7 of 10 collected, a claim of 5 adds 3 here and leaves 2 for the next goal.
                var added = Math.Min(remaining, goal.Target - goal.Collected);
                goal.AddCollected(added);
                remaining -= added;
                if (goal.Collected >= goal.Target)
                {
                    ProceedToNextGoal(eventModel);
                    // Completion leaves the goal index on the last goal, so with a surplus the
                    // loop would finish that goal again and again.
                    if (eventModel.State == LiveOpsEventState.Completed)
                        break;
                }
                if (remaining <= 0)
                    break;
            }
            Collected?.Invoke();
        }
        SaveEvents();
    }

    /// <summary>Leaves the current goal; after the last one (or the thirtieth) the event is completed.</summary>
    public void ProceedToNextGoal(LiveOpsEventModel? eventModel = null)
    {
        eventModel ??= ActiveUnlockedEvent;
        if (eventModel?.ActiveObjective is not { } objective)
            return;
        GoalFinishing?.Invoke();
        var next = eventModel.ActiveGoalIndex + 1;
        // Index 29 is the thirtieth goal, so next = 30 completes the event even if more goals are
        // listed.
        if (next > LiveOpsEventGoalsLimit - 1 || next >= objective.ObjectiveGoals.Count)
            FinalizeActiveEvent(LiveOpsEventState.Completed, eventModel);
        else
            eventModel.ActiveGoalIndex = next;
        SaveEvents();
        GoalFinished?.Invoke();
    }

    /// <summary>
    /// Steps back without clearing collected amounts; at index 0 the index stays, yet the save and
    /// GoalFinished still follow.
    /// </summary>
    public void ProceedToPreviousGoal()
    {
        if (ActiveUnlockedEvent is { ActiveObjective: { } objective } unlocked)
        {
            var previous = unlocked.ActiveGoalIndex - 1;
            if (previous >= 0 && previous < objective.ObjectiveGoals.Count)
                unlocked.ActiveGoalIndex = previous;
        }
        SaveEvents();
        GoalFinished?.Invoke();
    }
}
