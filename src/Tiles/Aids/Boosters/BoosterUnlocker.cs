/*
 * Stores two flags per booster type, unlocked and tutorial shown, and judges levels against the
 * booster's config. TryToUnlockBasedOnLevel calls Unlock once the level is reached, and
 * IsBoosterFreeForThisLevel needs that unlock to have happened first.
 */
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.StoredValues;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.Items;

namespace Tiles.Aids.Boosters;

/// <summary>
/// A booster is locked until its first unlock and unlocked for ever after, whatever later settings say; the free
/// items of the unlock are given once.
/// </summary>
public abstract class BoosterUnlocker : IBoosterUnlocker
{
    public const string UnlockedKeyPrefix = "BoosterUnlocked_";
    public const string TutorialWasShownKeyPrefix = "BoosterTutorialWasShown_";

    private readonly IInventory inventory;
    private readonly IRecords records;
    private readonly PlayerPrefsValueBool isUnlocked;
    private readonly PlayerPrefsValueBool wasTutorialShown;

    protected BoosterUnlocker(IInventory inventory, IRecords records)
    {
        this.inventory = inventory;
        this.records = records;
        // Type is read before a subclass's constructor body runs, so an override must not depend
        // on fields set there.
        isUnlocked = new PlayerPrefsValueBool(UnlockedKeyPrefix + Type, false, false);
        wasTutorialShown = new PlayerPrefsValueBool(TutorialWasShownKeyPrefix + Type, false, false);
    }

    public virtual BoosterUnlockConfig? UnlockerConfig => TileGameConfig.BoostersConfig.GetUnlockConfig(Type);

    public virtual bool WasTutorialShown => wasTutorialShown.Value;

    public virtual void SaveThatTutorialWasShown() => wasTutorialShown.Value = true;

    /// <summary>
    /// With an unlock level of 10, level 10 is free while the highest level won is 9 or less; after
    /// winning it, a replay costs an item.
    /// </summary>
    public virtual bool IsBoosterFreeForThisLevel(int levelNumber) =>
        TileGameConfig.BoostersConfig.TutorialEnabled && UnlockerConfig is { } config && records.MaxLevelNumberWon < config.Level
        && levelNumber == config.Level && IsUnlocked;

    public virtual bool IsUnlocked => isUnlocked.Value;

    public virtual void Unlock()
    {
        // The flag is tested before it is set below, so a second call adds nothing. A missing
        // config, a zero count or no item id still unlocks, without items.
        if (!isUnlocked.Value && UnlockerConfig is { FreeBoostersCount: > 0 } config && InventoryHelper.BoosterIdToInventoryId(Type) is { } itemId)
            inventory.Add(itemId, config.FreeBoostersCount);
        isUnlocked.Value = true;
    }

    public virtual bool TryToUnlockBasedOnLevel(int levelNumber)
    {
        if (!IsUnlocked && UnlockerConfig is { Enabled: true } config && levelNumber >= config.Level)
            Unlock();
        return isUnlocked.Value;
    }

    public abstract string Type { get; }
}
