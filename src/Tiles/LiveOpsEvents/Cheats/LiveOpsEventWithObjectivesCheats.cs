/*
 * Debug steps that forward claims and single goal moves to the events manager, and build a jump to
 * any goal out of those single steps.
 */
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Cheats;

/// <summary>The debug menu's goal steps for kinds with objectives.</summary>
public class LiveOpsEventWithObjectivesCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker)
    : LiveOpsEventCheats(eventsManager, unlocker)
{
    public void ClaimCollected(int collectedAmount) => EventsManager.ClaimCollected(collectedAmount, EventsManager.ActiveEvent);

    public void ProceedToNextGoal() => EventsManager.ProceedToNextGoal();

    public void ProceedToPreviousGoal() => EventsManager.ProceedToPreviousGoal();

    public void GoToNthGoal(int goalIndex)
    {
        var activeEvent = EventsManager.ActiveUnlockedEvent;
        if (activeEvent?.ActiveEventActivityModel?.ObjectiveModel is not { } objective)
            return;
        // An index outside 0 to Count - 1, or an event without an active goal, leaves the ladder
        // where it is.
        if (goalIndex < 0 || goalIndex >= objective.ObjectiveGoals.Count || activeEvent.ActiveGoal is null || activeEvent.ActiveGoalIndex < 0)
            return;
        var current = activeEvent.ActiveGoalIndex;
        // At most one loop runs: from goal 1 to goal 4 this one steps 3 times, while the next has
        // a bound of -3 and is skipped.
        for (var i = 0; i < goalIndex - current; i++)
            EventsManager.ProceedToNextGoal();
        for (var i = 0; i < current - goalIndex; i++)
            EventsManager.ProceedToPreviousGoal();
    }
}
