using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Modes;
using Tiles.Core.Records;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>
/// Decides, when a game is made, whether the race counts it: a new saga level or a random-flow level, an unlocked
/// event, no tutorial, a classic game. The player's progress itself does not depend on it.
/// </summary>
public sealed class RaceFactoryFromLevel(RaceFacade facade, IGameModel gameModel, IRecords records) : IFactory<Core.Modes.Race>
{
    public Core.Modes.Race Create() => new(new RaceConfig(IsRaceEnabled()));

    public bool IsRaceEnabled()
    {
        var flow = gameModel.TypeFlowHelper?.GameTypeFlow;
        var counts = flow == GameTypeFlow.SagaSequential ? gameModel.LevelNumber > records.MaxLevelNumberWon : flow == GameTypeFlow.SagaRandom;
        return counts
            && facade.EventsManager.ActiveUnlockedEvent is not null
            && !gameModel.IsTutorialActive
            && string.Equals(gameModel.TypeHelper?.GameType, GameType.SagaMap, StringComparison.Ordinal);
    }
}

/// <summary>
/// Where the race never runs.
/// Bound instead of the level's factory in a game type the race skips; no composition binds it yet.
/// </summary>
public sealed class EmptyRaceFactory : IFactory<Core.Modes.Race>
{
    public Core.Modes.Race Create() => Core.Modes.Race.DisabledRace;
}
