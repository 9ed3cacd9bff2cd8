using Quorvex.Platform.Storage;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>
/// After the deal of a level that counts for the race, and after the tutorials' steps, the waiting round starts;
/// from the event's second round on, its start screen shows first.
/// </summary>
public sealed class RaceRoundOverlayFlow(int order, IGameModel gameModel, RaceFacade raceFacade, IRecords records, SimpleStorage storage) : IOverlayFlow
{
    public const int RaceOrder = 3;

    public int Order => order;

    public async Task DisplayFlow()
    {
        if (!ShouldStart())
            return;
        if (storage.Load<int>(RaceRound.RaceRoundsDuringEventKey) != 1 && raceFacade.UiNavigator.ShowRaceRoundStartedScreen() is { } screen)
            await screen.CloseTask;
        raceFacade.Mechanics.StartNextRaceRoundIfNeeded();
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
            && (!raceFacade.Mechanics.HasActiveRace || IsMadeAndWaiting(raceFacade.Mechanics.ActiveRaceRound!));
    }

    /// <summary>A round the server's race could not make (no race, or a target below one) has nothing to start or announce.</summary>
    private static bool IsMadeAndWaiting(RaceRound round) => round.Data is not null && round.GetRaceRoundState() == RaceRoundState.Created;
}
