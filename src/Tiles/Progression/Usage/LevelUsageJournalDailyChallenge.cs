/*
 * Counts help per daily-challenge segment, with a pack for each scrapbook that is loaded once and
 * cached. Writes take the scrapbook id from the finished game, while the lookup without an id asks
 * the daily-challenge model for the current one. The past-segment queries walk the model's
 * scrapbook ids backwards and read the same cached packs. Segments are expected to fill up from 1
 * without gaps, because the number of entries is used as the highest segment number.
 */
using Quorvex.Platform.Storage;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;

namespace Tiles.Progression.Usage;

/// <summary>The daily challenge's journal: one stored pack per scrapbook, segments numbered from 1.</summary>
public sealed class LevelUsageJournalDailyChallenge(SimpleStorage storage, IDailyChallengeScrapbooks dailyChallengeModel)
    : ILevelUsageJournal, ILevelUsageDailyChallengeJournal
{
    public const string PastLevelsUsageKeyTemplate = "qvx_past_levels_usages_dc_{0}";

    private readonly Dictionary<int, DailyChallengeLevelUsagePack> packs = [];

    public string GameTypeFlow => Core.GameTypes.GameTypeFlow.DcCurrentScrapbook;

    public LevelUsageData? GetLevelUsageData(int levelNumber, bool createIfMissing)
    {
        // The refresh comes first so that the id read next is up to date; with no current
        // scrapbook the result is null.
        dailyChallengeModel.RefreshCurrentScrapbook();
        return dailyChallengeModel.CurrentScrapbookId is { } id ? GetLevelUsageData(id, levelNumber, createIfMissing) : null;
    }

    public LevelUsageData? GetLevelUsageData(int scrapbookId, int levelNumber, bool createIfMissing)
    {
        var pack = GetPack(scrapbookId);
        // The count stands for the highest segment: with 3 entries, a plain read of segment 4
        // warns and gives null.
        if (pack.LevelUsages.Count < levelNumber && !createIfMissing)
        {
            Log.Warning($"There is no level usage data for level {levelNumber} in scrapbook {scrapbookId}!");
            return null;
        }
        if (levelNumber < 0)
            return null;
        if (pack.LevelUsages.TryGetValue(levelNumber, out var record))
            return record;
        // Reached when there are enough entries but this number is not among them; this case gives
        // null without a warning.
        if (!createIfMissing)
            return null;
        record = new LevelUsageData();
        pack.LevelUsages[levelNumber] = record;
        return record;
    }

    public void AddLevelUsagesFromGameState(GameStateData gameStateData)
    {
        // GameConfigId is the scrapbook id here, so the counts go to the scrapbook that was played
        // even if another has become current.
        if (GetLevelUsageData(gameStateData.GameConfigId, gameStateData.LevelNumber, true) is not { } record)
            return;
        record.AppendNewUsages(gameStateData);
        Save(gameStateData.GameConfigId);
    }

    public void AddRetry(int levelNumber, int amount, int gameConfigId)
    {
        if (GetLevelUsageData(gameConfigId, levelNumber, true) is not { } record)
            return;
        record.RetryUsage += amount;
        Save(gameConfigId);
    }

    public void SetLevelUsageData(int scrapbookId, int levelNumber, LevelUsageData levelUsageData)
    {
        GetPack(scrapbookId).LevelUsages[levelNumber] = levelUsageData;
        Save(scrapbookId);
    }

    public LevelUsageData[]? GetPastSegments(int numberOfLevels) =>
        GetPastSegmentsWithScrapbookIds(numberOfLevels)?.Select(r => r.SegmentUsageData).ToArray();

    /// <summary>The newest segments before the one being played, newest first, across scrapbooks.</summary>
    public List<PastSegmentUsageDataWithScrapbookId>? GetPastSegmentsWithScrapbookIds(int numberOfLevels)
    {
        if (numberOfLevels < 1)
            return null;
        // Example: for 4 segments with ids 7 and 8, where 8 is current with 3 entries and 7 has 5,
        // the rows are segments 2 and 1 of scrapbook 8, then 5 and 4 of scrapbook 7.
        var rows = new List<PastSegmentUsageDataWithScrapbookId>();
        var ids = dailyChallengeModel.GetPastAndCurrentScrapbookIds();
        // The model's ids must run from oldest to newest for the rows to come out newest first.
        for (var i = ids.Count - 1; i >= 0 && rows.Count < numberOfLevels; i--)
        {
            var id = ids[i];
            var count = GetPack(id).LevelUsages.Count;
            if (count < 1)
                continue;
            // The current scrapbook's newest entry is the segment being played.
            var top = id == dailyChallengeModel.CurrentScrapbookId ? count - 1 : count;
            var take = Math.Min(numberOfLevels - rows.Count, top);
            // Numbers run from top down to 1 at the lowest, and createIfMissing is true, so the
            // lookup cannot give null; a gap yields a zero record.
            for (var k = 0; k < take; k++)
                rows.Add(new PastSegmentUsageDataWithScrapbookId(top - k, id, GetLevelUsageData(id, top - k, true)!));
        }
        return rows;
    }

    public void ClearJournal()
    {
        // Files are found through the model's ids, so a scrapbook's file goes only while the model
        // still lists it.
        foreach (var id in dailyChallengeModel.GetPastAndCurrentScrapbookIds())
            storage.Delete(Key(id));
        packs.Clear();
    }

    private DailyChallengeLevelUsagePack GetPack(int scrapbookId)
    {
        if (packs.TryGetValue(scrapbookId, out var pack))
            return pack;
        pack = storage.Load<DailyChallengeLevelUsagePack>(Key(scrapbookId)) ?? new DailyChallengeLevelUsagePack();
        // A file whose list is null would fail every later game end of this scrapbook.
        pack.LevelUsages ??= [];
        packs[scrapbookId] = pack;
        return pack;
    }

    private void Save(int scrapbookId)
    {
        // Does nothing for a pack that is not cached; the callers have been through GetPack before
        // they get here.
        if (packs.TryGetValue(scrapbookId, out var pack))
            storage.Save(Key(scrapbookId), pack);
    }

    private static string Key(int scrapbookId) => string.Format(PastLevelsUsageKeyTemplate, scrapbookId);
}
