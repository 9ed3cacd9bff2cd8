using Tiles.App.Config;
using Tiles.App.StoredValues;
using Tiles.Chapters;
using Tiles.Core.Difficulty;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>The true win rate for the debug overlay, computed exactly as an adjustment would (state included).</summary>
public sealed class DdaCheats(IGameModel gameModel, ITileGameChapterLevelManager chapterLevelManager, UsageDdaStrategySagaMap sagaStrategy,
    UsageDdaStrategyDailyChallenge dailyChallengeStrategy, IDifficultyAdjustment difficultyAdjustment)
{
    public const string EnableDebugTrueWinRateKey = "EnableDebugTrueWinRate";
    private const string Invalid = "Invalid";

    public PlayerPrefsValueBool EnableGameScreenTrueWinRate { get; } = new(EnableDebugTrueWinRateKey, false, true);

    public string GetTrueWinRateText()
    {
        var flow = gameModel.TypeFlowHelper?.GameTypeFlow;
        if (!DdaHelper.IsLevelSupportedDdaFlow(flow, gameModel.Level?.Type))
        {
            Log.Warning("No level usage journal for game flow type " + flow);
            return Invalid;
        }
        var level = gameModel.LevelNumber;
        if (gameModel.TypeHelper?.GameType == GameType.SagaMap)
        {
            var schema = chapterLevelManager.ChaptersConfig?.GetChapter(level)?.Config?.DdaBasedOnUsageConfig;
            return schema is null ? NoSchema() : Text(sagaStrategy.GetTrueWinRate(schema, level));
        }
        var dailySchema = TileGameConfig.DailyChallengeConfig?.DdaConfig?.Schema;
        if (dailySchema is null)
            return NoSchema();
        return difficultyAdjustment.AreRequirementsForDcDdaFulfilled() ? Text(dailyChallengeStrategy.GetTrueWinRate(dailySchema, level)) : Invalid;
    }

    private static string NoSchema()
    {
        Log.Warning("DDA schema is null and/or not based on usage!");
        return Invalid;
    }

    private static string Text(float winRate) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "TrueWinRate: {0:0.00}%", winRate);
}
