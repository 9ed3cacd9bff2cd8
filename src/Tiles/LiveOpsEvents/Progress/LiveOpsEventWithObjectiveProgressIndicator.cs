/*
 * Drives an event bar from the active goal: animations run against that goal's target, and
 * reinitialising passes its collected count as both start and end. Without an active goal it hides
 * and animates nothing.
 */
namespace Tiles.LiveOpsEvents.Progress;

/// <summary>A widget whose progress is the active goal of the event's objective.</summary>
public abstract class LiveOpsEventWithObjectiveProgressIndicator : LiveOpsEventProgressIndicator
{
    protected override Task AnimateProgress(CancellationToken cancellationToken, int from, int to) =>
        ActiveGoal is { } goal ? AnimateTo(from, to, goal.Target, cancellationToken) : Task.CompletedTask;

    public override void Reinitialize()
    {
        if (ActiveGoal is { } goal)
            Reinitialize(goal.Collected, goal.Collected).Forget("Refreshing an event widget failed");
        else
            SetVisibility(false);
    }

    protected override bool HasNothingToShow() => ActiveEvent is null || ActiveGoal is null;
}
