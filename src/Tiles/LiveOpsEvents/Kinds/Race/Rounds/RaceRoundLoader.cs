/*
 * Saves, loads and deletes the round under one shared key, so the store keeps a single round at a
 * time.
 */
using Quorvex.Platform.Storage;

namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>Keeps the current round's record in the named store.</summary>
public sealed class RaceRoundLoader(SimpleStorage storage)
{
    public const string RaceRoundDataKey = "race_round_data";

    public void Save(RaceRoundData? record)
    {
        // A null record is logged and dropped, so a round saved earlier stays in place; only Clear
        // removes it.
        if (record is null)
        {
            Log.Error("Can't save race round data. It is empty");
            return;
        }
        storage.Save(RaceRoundDataKey, record);
    }

    public RaceRoundData? Load()
    {
        var record = storage.Load<RaceRoundData>(RaceRoundDataKey);
        if (record is null)
            Log.Info("[Client] Can't load race round!");
        return record;
    }

    public void Clear() => storage.Delete(RaceRoundDataKey);
}
