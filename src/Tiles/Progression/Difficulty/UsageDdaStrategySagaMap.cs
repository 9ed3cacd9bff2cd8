using Tiles.App.Config.Sections;
using Tiles.Chapters;
using Tiles.Core.Difficulty;
using Tiles.Core.Game;
using Tiles.Core.Records;
using Tiles.Progression.Usage;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Progression.Difficulty;

/// <summary>The saga's win rate from the help taken on the current level and, on a new level, the ones before it.</summary>
public sealed class UsageDdaStrategySagaMap(ITileGameChapterLevelManager chapterLevelManager, LevelLayoutTileCountAdjuster adjuster,
    ILevelUsageJournalProvider journalProvider, IGameModel gameModel, IRecords records, DdaBasedOnUsageState state, GameServerClient gameServer)
    : BaseWinRateDdaStrategy(chapterLevelManager, adjuster)
{
    public override WinRateDifficultyAdjustmentParameters? GetDifficultyAdjustmentParameters(NewGameParams gameParams)
    {
        var level = gameParams.LevelNumber;
        if (ChapterLevelManager.ChaptersConfig?.GetChapter(level)?.Config?.DdaBasedOnUsageConfig is not { } schema)
            return null;
        return new WinRateDifficultyAdjustmentParameters(GetTrueWinRate(schema, level), schema.DifficultyRanges, schema.TypesMin, schema.TypesMax);
    }

    public float GetTrueWinRate(DdaBasedOnUsageConfig difficultySchema, int levelNumber)
    {
        ArgumentNullException.ThrowIfNull(difficultySchema);
        var flow = gameModel.TypeFlowHelper?.GameTypeFlow;
        if (!DdaHelper.IsLevelSupportedDdaFlow(flow, gameModel.Level?.Type))
        {
            Log.Warning("No level usage journal for game flow type " + flow);
            return -1;
        }
        var account = DdaHelper.ShouldAccountForPastLevels(flow, levelNumber, records);
        var past = account ? PastPain(difficultySchema, levelNumber, flow) : 0;
        var record = journalProvider.GetJournal(flow)?.GetLevelUsageData(levelNumber, true) ?? new LevelUsageData();
        var usage = LevelUsage(difficultySchema, record, true);
        var pain = Pain(usage, difficultySchema.MaxLevelUsageCurrent);
        state.LevelSagaDdaStates[levelNumber] = new LevelDdaBasedOnUsageState(record, usage, pain);
        return WinRate(past, pain, account, state, gameServer.DebugMode);
    }

    private float PastPain(DdaBasedOnUsageConfig schema, int levelNumber, string? flow)
    {
        var sum = 0f;
        var count = 0;
        var debug = gameServer.DebugMode;
        for (var level = Math.Max(levelNumber - schema.PrevLevelsAmount, 1); level <= levelNumber; level++)
        {
            if (journalProvider.GetJournal(flow)?.GetLevelUsageData(level, true) is not { } record)
                continue;
            var usage = LevelUsage(schema, record, true);
            var pain = Pain(usage, schema.MaxLevelUsagePrev);
            if (level < levelNumber)
            {
                sum += pain;
                count++;
            }
            if (debug)
                state.LevelSagaDdaStates[level] = new LevelDdaBasedOnUsageState(record, usage, pain);
        }
        return count == 0 ? 0 : sum / count;
    }
}
