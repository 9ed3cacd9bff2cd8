/*
 * Resolves rewards into item ids and counts. A plain reward maps to one inventory id; a chest
 * resolves its contents recursively into a scratch result, then adds them, times its quantity, to
 * the caller's result. GetRewardResult substitutes the configured default when that fails, and the
 * recursive variants resolve entries one by one through it and merge the outcomes. Methods that
 * fill a result report failure by returning false, and the caller decides whether to drop it.
 */
using Quorvex.Platform.Rewards;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Economy.Items;

namespace Tiles.Economy.Rewards;

/// <summary>
/// Turns reward records into inventory items: chests expand (bounded in depth), equal items merge, and rewards of
/// switched-off features are filtered out with fixed fallbacks so that a reward screen never stays empty. It
/// touches no inventory; the givers add what it resolves.
/// </summary>
public sealed partial class RewardProcessor(EconomyConfig economyConfig)
{
    /// <summary>
    /// A failed attempt is discarded and the default starts from a fresh result, so chest flags set
    /// before the failure do not carry over. Null means that the default did not resolve either.
    /// </summary>
    public static RewardResultData? GetRewardResult(Reward? reward)
    {
        var result = new RewardResultData();
        if (reward is not null && FillRewardResult(reward, result))
            return result;
        var fallback = new RewardResultData();
        return FillRewardResult(TileGameConfig.DefaultReward, fallback) ? fallback : null;
    }

    /// <summary>The reward flattened, each entry resolved alone and merged; entries that resolve to nothing are skipped.</summary>
    public static RewardResultData GetRecursiveRewardResult(Reward reward)
    {
        var result = new RewardResultData();
        foreach (var entry in reward.GetRecursiveRewards([]))
        {
            // This call already falls back to the default reward, so an unresolvable entry
            // normally counts as the default; null needs the default to fail too.
            var entryResult = GetRewardResult(entry);
            if (entryResult is null)
            {
                Log.Error($"Reward of type {entry.RewardType} resolves to nothing and is skipped");
                continue;
            }
            Merge(result, [entryResult]);
        }
        return result;
    }

    /// <summary>
    /// A null sequence gives an empty result. Merging carries items only, so the chest flag and
    /// tier are set at the end, from the first chest among the top-level rewards.
    /// </summary>
    public static RewardResultData GetRecursiveRewardResult(IEnumerable<Reward?>? rewards)
    {
        var result = new RewardResultData();
        Reward? firstChest = null;
        foreach (var reward in rewards ?? [])
        {
            if (reward is null)
                continue;
            if (reward.IsChest())
                firstChest ??= reward;
            Merge(result, [GetRecursiveRewardResult(reward)]);
        }
        result.IsChest = firstChest is not null;
        result.TieredChestType = firstChest?.GetTieredChestType() ?? TieredChestType.Default;
        return result;
    }

    /// <summary>
    /// The chest flag and tier of the target stay untouched. An item with a new id is added by
    /// reference, so a later merge into the same target also changes the count in the source it
    /// came from.
    /// </summary>
    public static void Merge(RewardResultData result, IEnumerable<RewardResultData?> mergeWith)
    {
        foreach (var other in mergeWith)
        {
            if (other is null)
                continue;
            foreach (var item in other.Items)
            {
                var existing = result.Items.FirstOrDefault(i => string.Equals(i.Id, item.Id, StringComparison.Ordinal));
                if (existing is null)
                    result.Items.Add(item);
                else
                    existing.Count = Inventory.SaturatingAdd(existing.Count, item.Count);
            }
        }
    }

    /// <summary>Adds one reward's items into <paramref name="result"/>; false (logged) when it does not resolve.</summary>
    public static bool FillRewardResult(Reward reward, RewardResultData result) => Fill(reward, result, 0);

    /// <summary>
    /// Depth counts the chests already opened around this reward, 0 for the outermost.
    /// </summary>
    private static bool Fill(Reward reward, RewardResultData result, int depth)
    {
        if (reward.IsChest())
            return FillChestReward(reward, result, depth);
        var itemId = InventoryHelper.RewardTypeToInventoryId(reward.RewardType);
        if (itemId is null)
        {
            Log.Error("It's not possible to handle reward of type " + reward.RewardType);
            return false;
        }
        return FillReward(itemId, reward.Quantity, result);
    }

    /// <summary>
    /// A plain reward below 1 fails, unlike a chest, whose quantity below 1 resolves to no items.
    /// </summary>
    private static bool FillReward(string itemId, long quantity, RewardResultData result)
    {
        if (quantity < 1)
        {
            Log.Error($"It's not possible to give power up reward with count {quantity}. Count must be greater than zero. id: {itemId}");
            return false;
        }
        AddItem(result, itemId, InventoryHelper.ToCount(quantity));
        return true;
    }

    // Each opening of the chest gives the same items, so the contents are resolved once and multiplied.
    private static bool FillChestReward(Reward chest, RewardResultData result, int depth)
    {
        // Set before the checks, so even a chest that fails leaves the result marked as a chest.
        result.IsChest = true;
        result.TieredChestType = chest.GetTieredChestType();
        if (chest.Rewards is not { Count: > 0 } contents)
        {
            Log.Error("Chest reward has no content. Can't give any reward from chest.");
            return false;
        }
        // Refusing a chest at the limit also stops one that contains itself from recursing without
        // end.
        if (depth >= RewardExtensions.MaxChestDepth)
        {
            Log.Exception($"Chest rewards nest deeper than {RewardExtensions.MaxChestDepth} levels. Can't give any reward from chest.");
            return false;
        }
        // Comes after the content and depth checks, so an empty chest fails even at quantity 0.
        if (chest.Quantity < 1)
            return true;
        // Collecting apart keeps the caller's items unchanged when a content fails, and multiplies
        // only this chest's own items: coins of 10 and 5 in a chest of quantity 3 give 15 here and
        // add 45 to the result.
        var once = new RewardResultData();
        foreach (var content in contents)
        {
            // One null or unresolvable content fails the whole chest, and with it each chest
            // around it.
            if (content is null || !Fill(content, once, depth + 1))
                return false;
        }
        // An inner chest's tier replaces the outer one; among several inner chests, the last
        // resolved decides.
        if (once.IsChest)
            result.TieredChestType = once.TieredChestType;
        foreach (var item in once.Items)
            AddItem(result, item.Id, InventoryHelper.ToCount(RewardExtensions.SaturatingMultiply(item.Count, chest.Quantity)));
        return true;
    }

    /// <summary>
    /// A new item starts at 0, so first and repeated additions share the same saturating sum: 5,
    /// then 3, gives 8.
    /// </summary>
    private static void AddItem(RewardResultData result, string itemId, int count)
    {
        var item = result.Items.FirstOrDefault(i => string.Equals(i.Id, itemId, StringComparison.Ordinal));
        if (item is null)
        {
            item = new ItemData(itemId, 0);
            result.Items.Add(item);
        }
        item.Count = Inventory.SaturatingAdd(item.Count, count);
    }
}
