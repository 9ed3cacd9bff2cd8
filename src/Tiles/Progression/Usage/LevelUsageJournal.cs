/*
 * Counts help per saga level in packs that are read from storage once and then kept in memory. A
 * level number gives a pack id and a slot; GetLevelUsageData finds or creates the record there,
 * the Add methods change it, and Save writes the whole pack back. A caller that changes a record
 * it got from GetLevelUsageData changes the cached pack, but nothing is stored until a later save
 * of that pack.
 */
using Quorvex.Platform.Storage;
using Tiles.App.StoredValues;
using Tiles.Core.Game;

namespace Tiles.Progression.Usage;

/// <summary>The sequential saga's journal: packs of 20 levels, each its own stored file, loaded on first use.</summary>
public sealed class LevelUsageJournal(SimpleStorage storage) : ILevelUsageJournal
{
    public const string PastLevelsUsageKeyTemplate = "qvx_past_levels_usages_{0}";
    public const string MaxPackEverRequestedKey = "qvx_max_level_usage_pack_ever_requested";

    private readonly Dictionary<int, LevelUsagePack> packs = [];
    /// <summary>
    /// Highest pack id asked for so far, by reads as well as writes; it outlives the run so that
    /// ClearJournal knows how far to delete.
    /// </summary>
    private readonly PlayerPrefsValueInt maxPackEverRequested = new(MaxPackEverRequestedKey, 0, true);

    public string GameTypeFlow => Core.GameTypes.GameTypeFlow.SagaSequential;

    public LevelUsageData? GetLevelUsageData(int levelNumber, bool createIfMissing)
    {
        var pack = GetPack(PackId(levelNumber));
        var slot = Slot(levelNumber);
        // Level 0 gives slot -1 and so null; the length is checked because a loaded array may be
        // shorter than a full pack.
        if (slot < 0 || slot >= pack.LevelUsages.Length)
            return null;
        if (pack.LevelUsages[slot] is null && createIfMissing)
            pack.LevelUsages[slot] = new LevelUsageData();
        return pack.LevelUsages[slot];
    }

    public void AddLevelUsagesFromGameState(GameStateData gameStateData)
    {
        if (GetLevelUsageData(gameStateData.LevelNumber, true) is not { } record)
            return;
        record.AppendNewUsages(gameStateData);
        Save(gameStateData.LevelNumber);
    }

    public void AddRetry(int levelNumber, int amount, int gameConfigId)
    {
        if (GetLevelUsageData(levelNumber, true) is not { } record)
            return;
        record.RetryUsage += amount;
        Save(levelNumber);
    }

    public void SetLevelUsageData(int levelNumber, LevelUsageData levelUsageData)
    {
        var pack = GetPack(PackId(levelNumber));
        var slot = Slot(levelNumber);
        if (slot >= 0 && slot < pack.LevelUsages.Length)
            pack.LevelUsages[slot] = levelUsageData;
        Save(levelNumber);
    }

    public void ClearJournal()
    {
        // Going by id rather than by the cache also deletes packs that were not loaded in this
        // run.
        for (var id = 0; id <= maxPackEverRequested.Value; id++)
            storage.Delete(Key(id));
        packs.Clear();
    }

    private int PackId(int levelNumber)
    {
        // Levels count from 1: level 40 is pack 1, slot 19, and level 41 is pack 2, slot 0.
        var id = (levelNumber - 1) / LevelUsagePack.UsagesInPack;
        if (id > maxPackEverRequested.Value)
            maxPackEverRequested.Value = id;
        return id;
    }

    private static int Slot(int levelNumber) => (levelNumber - 1) % LevelUsagePack.UsagesInPack;

    private LevelUsagePack GetPack(int id)
    {
        if (packs.TryGetValue(id, out var pack))
            return pack;
        pack = storage.Load<LevelUsagePack>(Key(id)) ?? new LevelUsagePack();
        // A file whose array is null would fail every later game end in these twenty levels.
        pack.LevelUsages ??= new LevelUsageData?[LevelUsagePack.UsagesInPack];
        packs[id] = pack;
        return pack;
    }

    private void Save(int levelNumber)
    {
        var id = (levelNumber - 1) / LevelUsagePack.UsagesInPack;
        if (!packs.TryGetValue(id, out var pack))
        {
            Log.Error($"Can't save level usage pack for level {levelNumber}: it must be loaded first.");
            return;
        }
        // The whole pack is written, so empty records created by earlier lookups are stored with
        // it.
        storage.Save(Key(id), pack);
    }

    private static string Key(int id) => string.Format(PastLevelsUsageKeyTemplate, id);
}
