using Quorvex.UI.StateMachine;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The looks a result screen's template may carry, one per way a level can end.</summary>
public enum ResultScreenStates
{
    VictoryToSagaMap = 0,
    VictoryToNewGame = 1,
    Loss = 2,
    LossRevivable = 3,
    VictoryWithoutButtons = 4,
    VictoryForGoldenTilesWithoutButtons = 5,
}

/// <summary>A result screen's state machine; the screens themselves pick their look from the level's outcome.</summary>
public sealed class ResultScreenState : UIState<ResultScreenStates>;
