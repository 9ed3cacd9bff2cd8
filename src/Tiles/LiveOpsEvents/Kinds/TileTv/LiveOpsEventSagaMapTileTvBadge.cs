using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>Tile TV on the map: every video watched against all the event's milestones, "3/5", shown at once.</summary>
public sealed class LiveOpsEventSagaMapTileTvBadge : LiveOpsEventSagaMapBadge
{
    protected override Task AnimateProgress(CancellationToken cancellationToken, int from, int to)
    {
        if (Facade is not TileTvFacade || ActiveEvent?.ActiveObjective?.ObjectiveGoals is not { } goals)
            return Task.CompletedTask;
        var watched = goals.Sum(g => g.Collected);
        var total = goals.Sum(g => g.Target);
        SetProgressText(GetActiveGoalProgressTextFormatted(watched, total));
        ProgressBarAnimator?.SetTo(total == 0 ? 0f : (float)watched / total);
        return Task.CompletedTask;
    }
}
