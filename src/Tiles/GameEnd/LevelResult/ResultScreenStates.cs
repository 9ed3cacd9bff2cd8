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
