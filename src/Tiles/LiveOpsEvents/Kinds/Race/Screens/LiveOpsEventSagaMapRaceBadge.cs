using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>
/// The race on the map: the player's levels won in the round against its target, hidden while the next round waits.
/// It follows every new round as the mechanics load it, except on the newer win screen, where it keeps the round the
/// win was counted in, and counts the win just made up when the win screen asks.
/// </summary>
public sealed class LiveOpsEventSagaMapRaceBadge : LiveOpsEventSagaMapBadge
{
    private RaceMechanics? subscribedMechanics;
    private bool winCounted;

    private RaceFacade? Race => Facade as RaceFacade;

    /// <summary>
    /// The player's levels in the round before the win that the new win screen is showing, until this badge has
    /// counted that win up: a refresh after it (the race's events change while the screen stays) keeps the count.
    /// </summary>
    private int ProgressBeforeWinning
    {
        get
        {
            var progress = Race?.Mechanics.PlayerProgress ?? 0;
            return progress > 0 && IsNewWinFlowOpen && !winCounted ? progress - 1 : progress;
        }
    }

    // Only the newer win screen counts the win up on the badge: over any other level's end (the classic flow, a loss,
    // or a flag changed since the flow began) the badge shows the round as it stands.
    private bool IsNewWinFlowOpen => LevelScreens?.IsNewWinScreenOpen(Navigation) == true;

    public override void Reinitialize()
    {
        if (Race is not { } race)
        {
            if (Facade is not null)
                Log.Error("This happened");
            return;
        }
        // Before its first round an unlocked race stands at naught on the map, so the player sees it waiting.
        if (race.Mechanics.HasActiveRace)
            Reinitialize(ProgressBeforeWinning, ProgressBeforeWinning).Forget("Refreshing the race's badge failed");
        else if (ActiveEvent is not null)
            Reinitialize(0, 0).Forget("Refreshing the race's badge failed");
        else
            SetVisibility(false);
        Unsubscribe();
        subscribedMechanics = race.Mechanics;
        subscribedMechanics.RaceLoaded += OnRaceLoaded;
    }

    public override Task AnimateEventProgress(int progress)
    {
        var before = ProgressBeforeWinning;
        var step = before == (Race?.Mechanics.PlayerProgress ?? 0) ? 0 : progress;
        winCounted = true;
        return UpdateProgress(before, before + step);
    }

    protected override Task AnimateProgress(CancellationToken cancellationToken, int from, int to) =>
        Race is { } race ? AnimateTo(from, to, Target(race), cancellationToken) : Task.CompletedTask;

    /// <summary>Nothing without the server's race, for a target below one (no round is made of it), or while the next round waits.</summary>
    protected override bool HasNothingToShow() =>
        Race is not { } race || race.EventsManager.ActiveEvent is not RaceLiveOpsEventModel { RaceModel.Target: >= 1 } || race.RaceRoundStartDelayHelper.IsRaceRoundDelayed;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe();
    }

    private static int Target(RaceFacade race) =>
        race.Mechanics.CurrentRaceConfig?.Target ?? (race.EventsManager.ActiveEvent as RaceLiveOpsEventModel)?.RaceModel?.Target ?? 0;

    private void OnRaceLoaded()
    {
        // On the newer win screen the badge tells the win just made: a round decided by it is replaced while the
        // screen is open, and the new round's naught beside the screen's "+1" would read as a win lost.
        if (IsNewWinFlowOpen)
            return;
        if (!IsDestroyed && Race is { } race && race.Mechanics.HasActiveRace)
            Reinitialize(ProgressBeforeWinning, ProgressBeforeWinning).Forget("Refreshing the race's badge failed");
    }

    private void Unsubscribe()
    {
        if (subscribedMechanics is { } mechanics)
            mechanics.RaceLoaded -= OnRaceLoaded;
        subscribedMechanics = null;
    }
}
