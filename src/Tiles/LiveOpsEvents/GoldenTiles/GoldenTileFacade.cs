using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>Golden tiles as the rest of the game sees it: the warnings speak only when golden tiles were collected in the level.</summary>
public sealed class GoldenTileFacade(LiveOpsEventFacadeServices services, GoldenTilesMechanics mechanics, GoldenTileEventCheats cheats)
    : LiveOpsEventFacade(services)
{
    private readonly HashSet<string> reportedCountsProblems = new(StringComparer.Ordinal);

    public override string EventType => LiveOpsEventTypes.GoldenTileEventTypeKey;

    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<GoldenTileEventData>();

    public GoldenTilesMechanics Mechanics { get; } = mechanics;

    public GoldenTileEventCheats Cheats { get; } = cheats;

    public override bool ShouldShowConfirmationScreen(GameCompletionResult completionResult) =>
        base.ShouldShowConfirmationScreen(completionResult) && Mechanics.CollectedGoldenTilesOnLevel > 0;

    public override bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow) =>
        base.ShouldShowConfirmationScreenWhenAbandoningTheGame(gameTypeFlow) && Mechanics.CollectedGoldenTilesOnLevel > 0;

    public override bool ShouldShowLoseConfirmationBadge() => base.ShouldShowLoseConfirmationBadge() && Mechanics.CollectedGoldenTilesOnLevel > 0;

    public override int GetAmountOfProgressToLose() => Mechanics.CollectedGoldenTilesOnLevel;

    /// <summary>Warns of the active goal's counts out of range once a run, not at every level start they touch.</summary>
    public void ReportCountsProblem(GoldenTileEventData data)
    {
        if (data.CountsProblem() is { } problem && reportedCountsProblems.Add(problem))
            Log.Warning(problem);
    }
}
