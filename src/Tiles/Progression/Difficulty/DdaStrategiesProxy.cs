using Tiles.Core.Difficulty;
using Tiles.Core.Game;
using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>The one bound strategy: daily-challenge flows go to the daily-challenge strategy, the rest to the saga's.</summary>
public sealed class DdaStrategiesProxy(IGameModel gameModel, UsageDdaStrategySagaMap sagaStrategy, UsageDdaStrategyDailyChallenge dailyChallengeStrategy) : IDdaStrategy
{
    public void AdjustDifficulty(LevelLayout levelLayout, NewGameParams gameParams)
    {
        if (DdaHelper.IsDailyChallengeFlow(gameModel.TypeFlowHelper?.GameTypeFlow))
            dailyChallengeStrategy.AdjustDifficulty(levelLayout, gameParams);
        else
            sagaStrategy.AdjustDifficulty(levelLayout, gameParams);
    }
}
