using Tiles.Core.GameTypes;
using Tiles.Core.Records;

namespace Tiles.Core.Difficulty;

/// <summary>Which levels and flows the difficulty adjustment takes part in.</summary>
public sealed class DdaHelper
{
    public static readonly IReadOnlyList<string> SupportedLevelTypes = ["classic"];

    public static readonly IReadOnlyList<string> SupportedGameTypeFlows =
        [GameTypeFlow.SagaSequential, GameTypeFlow.SagaRandom, GameTypeFlow.DcCurrentScrapbook, GameTypeFlow.DcPastScrapbook];

    public static bool IsLevelSupportedDdaFlow(string? gameTypeFlow, string? levelType) =>
        gameTypeFlow is not null && levelType is not null && SupportedGameTypeFlows.Contains(gameTypeFlow) && SupportedLevelTypes.Contains(levelType);

    /// <summary>Earlier levels count only on a sequential saga level not yet won.</summary>
    public static bool ShouldAccountForPastLevels(string? gameTypeFlow, int levelNumber, IRecords records) =>
        gameTypeFlow == GameTypeFlow.SagaSequential && records.MaxLevelNumberWon < levelNumber;

    public static bool IsDailyChallengeFlow(string? gameTypeFlow) =>
        gameTypeFlow is GameTypeFlow.DcCurrentScrapbook or GameTypeFlow.DcPastScrapbook;
}
