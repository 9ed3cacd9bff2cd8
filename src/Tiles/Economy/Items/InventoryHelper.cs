/*
 * Translates between inventory ids, ability types and reward types, and answers null for a name it
 * does not know. Power-up and booster types are themselves inventory ids, so their methods only
 * test membership and return the input. Reward types are paired with ids in one table, searched in
 * either direction. ShopRewardsGiver relies on the null to skip rewards that name no item.
 */
using Tiles.Core.Items;
namespace Tiles.Economy.Items;

/// <summary>Maps between item ids, power-up and booster types, and reward types (exact, case-sensitive).</summary>
public static class InventoryHelper
{
    /// <summary>
    /// These constants repeat the config section's values by reference, so the two sets cannot
    /// drift apart.
    /// </summary>
    public const string RewardTypeCoins = App.Config.Sections.RewardTypes.Coins;
    public const string RewardTypePowerUpUndo = App.Config.Sections.RewardTypes.PowerUpUndo;
    public const string RewardTypePowerUpMatch = App.Config.Sections.RewardTypes.PowerUpMatch;
    public const string RewardTypePowerUpShuffle = App.Config.Sections.RewardTypes.PowerUpShuffle;
    public const string RewardTypeExtraHandSlot = App.Config.Sections.RewardTypes.ExtraHandSlot;
    public const string RewardTypeBoosterTransform = App.Config.Sections.RewardTypes.BoosterTransform;
    public const string RewardTypeBoosterDestruct = App.Config.Sections.RewardTypes.BoosterDestruct;
    /// <summary>
    /// Has no row in the table below, because a chest stands for several items. ShopRewardsGiver
    /// therefore resolves chests before it asks for an item id.
    /// </summary>
    public const string RewardTypeChest = App.Config.Sections.RewardTypes.Chest;

    /// <summary>
    /// Both lookups return the first match, so a type or an id listed twice would hide its later
    /// row and break the round trip. A new reward type that gives an item needs a row here, and a
    /// power-up also needs an arm in PowerUpToRewardType.
    /// </summary>
    private static readonly (string RewardType, string ItemId)[] RewardTypes =
    [
        (RewardTypeCoins, InventoryItemIds.Coins),
        (RewardTypePowerUpUndo, InventoryItemIds.PowerUpUndo),
        (RewardTypePowerUpMatch, InventoryItemIds.PowerUpMagicMatch),
        (RewardTypePowerUpShuffle, InventoryItemIds.PowerUpShuffle),
        (RewardTypeExtraHandSlot, InventoryItemIds.PowerUpExtraHandSlot),
        (RewardTypeBoosterTransform, InventoryItemIds.TileTransformBooster),
        (RewardTypeBoosterDestruct, InventoryItemIds.TileDestructionBooster),
    ];

    /// <summary>
    /// Only adds the prefix; the id is not checked, so an unknown one still yields a key.
    /// </summary>
    public static string InventoryItemIDToLocalizationKey(string itemID) => "Items/" + itemID;

    /// <summary>
    /// Returns one of the four power-up ids unchanged, and null for anything else, including null
    /// and booster ids.
    /// </summary>
    public static string? PowerUpToInventoryId(string? powerUpType) =>
        powerUpType is InventoryItemIds.PowerUpMagicMatch or InventoryItemIds.PowerUpShuffle or InventoryItemIds.PowerUpUndo or InventoryItemIds.PowerUpExtraHandSlot ? powerUpType : null;

    /// <summary>
    /// The same test for the two booster ids.
    /// </summary>
    public static string? BoosterIdToInventoryId(string? boosterType) =>
        boosterType is InventoryItemIds.TileTransformBooster or InventoryItemIds.TileDestructionBooster ? boosterType : null;

    /// <summary>
    /// Tries power-ups first and boosters second. Coins belong to neither group and give null.
    /// </summary>
    public static string? AbilityToInventoryId(string? abilityType) => PowerUpToInventoryId(abilityType) ?? BoosterIdToInventoryId(abilityType);

    /// <summary>
    /// Covers power-ups only: a booster id gives null here, though InventoryIdToRewardType finds
    /// it. These pairs must agree with the table's rows.
    /// </summary>
    public static string? PowerUpToRewardType(string? powerUpType) => powerUpType switch
    {
        InventoryItemIds.PowerUpMagicMatch => RewardTypePowerUpMatch,
        InventoryItemIds.PowerUpShuffle => RewardTypePowerUpShuffle,
        InventoryItemIds.PowerUpUndo => RewardTypePowerUpUndo,
        InventoryItemIds.PowerUpExtraHandSlot => RewardTypeExtraHandSlot,
        _ => null,
    };

    /// <summary>
    /// Null equals no row, so it falls through to the null at the end, as does a type that differs
    /// only in case.
    /// </summary>
    public static string? RewardTypeToInventoryId(string? rewardType)
    {
        foreach (var (type, id) in RewardTypes)
        {
            if (string.Equals(type, rewardType, StringComparison.Ordinal))
                return id;
        }
        return null;
    }

    /// <summary>
    /// The reverse search over the same rows: the coins id gives the coins reward type, and an id
    /// without a row gives null.
    /// </summary>
    public static string? InventoryIdToRewardType(string? inventoryId)
    {
        foreach (var (type, id) in RewardTypes)
        {
            if (string.Equals(id, inventoryId, StringComparison.Ordinal))
                return type;
        }
        return null;
    }

    /// <summary>A 64-bit quantity as a count: saturated, never wrapped.</summary>
    public static int ToCount(long quantity) => (int)Math.Clamp(quantity, int.MinValue, int.MaxValue);
}
