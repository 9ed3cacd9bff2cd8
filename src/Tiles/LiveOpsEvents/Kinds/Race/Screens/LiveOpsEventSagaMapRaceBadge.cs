using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>The race on the map: the player's levels won in the round against its target, hidden while the next round waits.</summary>
public sealed class LiveOpsEventSagaMapRaceBadge : LiveOpsEventSagaMapBadge
{
    private RaceFacade? Race => Facade as RaceFacade;

    protected override bool HasNothingToShow() =>
        Race is not { } race || race.EventsManager.ActiveEvent is not RaceLiveOpsEventModel { RaceModel: not null } || race.RaceRoundStartDelayHelper.IsRaceRoundDelayed;

    protected override Task AnimateProgress(CancellationToken cancellationToken, int from, int to)
    {
        if (Race is not { } race)
            return Task.CompletedTask;
        var target = race.Mechanics.CurrentRaceConfig?.Target ?? (race.EventsManager.ActiveEvent as RaceLiveOpsEventModel)?.RaceModel?.Target ?? 0;
        var progress = race.Mechanics.PlayerProgress;
        SetProgressText(GetActiveGoalProgressTextFormatted(progress, target));
        ProgressBarAnimator?.SetTo(target == 0 ? 0f : Math.Clamp((float)progress / target, 0f, 1f));
        return Task.CompletedTask;
    }
}
