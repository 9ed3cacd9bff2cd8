using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Progression.Usage;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Progression.Difficulty;

/// <summary>The daily challenge's win rate from the current segment and the segments played before it.</summary>
public sealed class UsageDdaStrategyDailyChallenge(ITileGameChapterLevelManager chapterLevelManager, LevelLayoutTileCountAdjuster adjuster,
    ILevelUsageJournalProvider journalProvider, IGameModel gameModel, DdaBasedOnUsageState state, GameServerClient gameServer,
    IDailyChallengeScrapbooks dailyChallengeModel)
    : BaseWinRateDdaStrategy(chapterLevelManager, adjuster)
{
    public override WinRateDifficultyAdjustmentParameters? GetDifficultyAdjustmentParameters(NewGameParams gameParams)
    {
        if (TileGameConfig.DailyChallengeConfig?.DdaConfig?.Schema is not { } schema)
            return null;
        // A flow without a journal has nothing to measure: no adjustment.
        if (journalProvider.GetJournal(gameModel.TypeFlowHelper?.GameTypeFlow) is null)
            return null;
        return new WinRateDifficultyAdjustmentParameters(GetTrueWinRate(schema, gameParams.LevelNumber), schema.DifficultyRanges, schema.TypesMin, schema.TypesMax);
    }

    public float GetTrueWinRate(DdaBasedOnUsageConfig difficultySchema, int levelNumber)
    {
        ArgumentNullException.ThrowIfNull(difficultySchema);
        var flow = gameModel.TypeFlowHelper?.GameTypeFlow;
        var journal = journalProvider.GetJournal(flow);
        var record = journal?.GetLevelUsageData(levelNumber + 1, true);
        var account = flow == GameTypeFlow.DcCurrentScrapbook && dailyChallengeModel.GetPastAndCurrentScrapbookIds().Count > 0;
        var past = account ? PastPain(difficultySchema, journal) : 0;
        if (record is null)
            return 0;
        var usage = LevelUsage(difficultySchema, record, false);
        var pain = Pain(usage, difficultySchema.MaxLevelUsageCurrent);
        if (dailyChallengeModel.CurrentScrapbookId is { } scrapbookId)
            state.AddDailyChallengeState(levelNumber + 1, scrapbookId, new LevelDdaBasedOnUsageState(record, usage, pain));
        else
            Log.Warning("Cannot add data to state, because current scrapbook is null!");
        return WinRate(past, pain, account, state, gameServer.DebugMode);
    }

    private float PastPain(DdaBasedOnUsageConfig schema, ILevelUsageJournal? journal)
    {
        if (journal is not ILevelUsageDailyChallengeJournal dailyJournal)
        {
            Log.Warning("Daily Challenge level Usage Journal is not available for DC Strategy!");
            return 0;
        }
        var rows = dailyJournal.GetPastSegmentsWithScrapbookIds(schema.PrevLevelsAmount);
        if (rows is not { Count: > 0 })
            return 0;
        var sum = 0f;
        var count = 0;
        var debug = gameServer.DebugMode;
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            var row = rows[i];
            var usage = LevelUsage(schema, row.SegmentUsageData, false);
            var pain = Pain(usage, schema.MaxLevelUsagePrev);
            sum += pain;
            count++;
            if (debug)
                state.AddDailyChallengeState(row.SegmentId, row.ScrapbookId, new LevelDdaBasedOnUsageState(row.SegmentUsageData, usage, pain));
        }
        return count == 0 ? 0 : sum / count;
    }
}
