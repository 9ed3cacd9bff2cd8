using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>
/// After the deal of a level that counts for the race, and after the tutorials' steps, the waiting round starts.
/// The round start screen of the second and later rounds is not available yet, so they start without it.
/// </summary>
public sealed class RaceRoundOverlayFlow(int order, IGameModel gameModel, RaceFacade raceFacade, IRecords records) : IOverlayFlow
{
    public const int RaceOrder = 3;

    public int Order => order;

    public Task DisplayFlow()
    {
        if (ShouldStart())
            raceFacade.Mechanics.StartNextRaceRoundIfNeeded();
        return Task.CompletedTask;
    }

    private bool ShouldStart()
    {
        if (gameModel.TypeFlowHelper is not { } flow || raceFacade.RaceRoundStartDelayHelper.IsRaceRoundDelayed)
            return false;
        var counts = (flow.GameTypeFlow == GameTypeFlow.SagaSequential && gameModel.LevelNumber > records.MaxLevelNumberWon)
            || flow.GameTypeFlow == GameTypeFlow.SagaRandom;
        var events = raceFacade.EventsManager;
        return counts
            && events.ActiveUnlockedEvent is not null
            && events.ActiveEvent is { IsActive: true }
            && raceFacade.Unlocker.IsEventUnlocked
            && (!raceFacade.Mechanics.HasActiveRace || raceFacade.Mechanics.GetRaceRoundState() == RaceRoundState.Created);
    }
}
