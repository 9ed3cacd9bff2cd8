/*
 * Passes debug requests straight to the config, unlockers, applier and inventory, so
 * UnlockAllBoosters skips the level check in TryToUnlockBasedOnLevel.
 */
using Tiles.Aids.PreGame;
using Tiles.App.Config;
using Tiles.Core.Items;

namespace Tiles.Aids.Boosters;

/// <summary>The debug menu's booster switches.</summary>
public sealed class BoostersCheats(BoostersUnlockerProvider unlockerProvider, PregameBoosterApplier applier, IInventory inventory)
{
    public int TransformBoosterTileIconCount
    {
        // Without a transform config this reads 0 and the setter drops the value.
        get => TileGameConfig.BoostersConfig.TransformConfig?.IconNumber ?? 0;
        set
        {
            if (TileGameConfig.BoostersConfig.TransformConfig is { } config)
                config.IconNumber = value;
        }
    }

    public void UnlockAllBoosters()
    {
        // A first unlock also adds that booster's configured free items to the inventory.
        foreach (var unlocker in unlockerProvider.AllUnlockers)
            unlocker.Unlock();
    }

    public Task ApplyBooster(IReadOnlyList<string> boosterTypes) => applier.ApplyPregameBoosters(boosterTypes);

    public void AddBoostersToInventory(string boosterType, int count) => inventory.Add(boosterType, count);
}
