/*
 * Supplies fallback rewards and the helpers that test, copy, wrap and flatten reward records.
 * Flattening walks nested contents recursively, multiplying quantities on the way down and merging
 * equal types into one caller-supplied list. The saturating helpers keep those products and sums
 * from wrapping round. Most helpers leave their input alone but may return it or keep references
 * to it, so use DeepCopy before changing a shared reward.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.App.Config.Sections;

/// <summary>The two built-in fallback rewards and operations on reward records.</summary>
public static class RewardExtensions
{
    /// <summary>How deep chests may nest; a server could otherwise send a chest that never ends.</summary>
    public const int MaxChestDepth = 8;

    /// <summary>
    /// Key in a reward's Attributes under which ReadTier looks for the chest tier.
    /// </summary>
    public const string TierAttribute = "tier";

    /// <summary>A chest of two magic-match power-ups. Shared: callers must not change it.</summary>
    public static Reward DefaultChestReward { get; } = new()
    {
        RewardType = RewardTypes.Chest,
        Quantity = 1,
        Rewards = [new Reward { RewardType = RewardTypes.PowerUpMatch, Quantity = 2 }],
    };

    /// <summary>Two magic-match power-ups. Shared: callers must not change it.</summary>
    public static Reward DefaultReward { get; } = new() { RewardType = RewardTypes.PowerUpMatch, Quantity = 2 };

    public static bool IsChest(this Reward reward) => string.Equals(reward.RewardType, RewardTypes.Chest, StringComparison.Ordinal);

    /// <summary>
    /// Goes through JSON, so nested rewards become new objects too, but only what the serializer
    /// writes is carried over.
    /// </summary>
    public static Reward DeepCopy(this Reward reward) => JsonConvert.DeserializeObject<Reward>(JsonConvert.SerializeObject(reward))!;

    /// <summary>
    /// Null is accepted and gives false. A chest needs at least one entry, but the entries
    /// themselves are not checked.
    /// </summary>
    public static bool IsValid(this Reward? reward) =>
        reward is { Quantity: >= 1 } && !string.IsNullOrWhiteSpace(reward.RewardType) && (!reward.IsChest() || reward.Rewards is { Count: > 0 });

    /// <summary>
    /// Flattens the reward into one record per type, in the order of first appearance; contents count as many times
    /// as the quantity of the record that holds them.
    /// </summary>
    public static List<Reward> GetRecursiveRewards(this Reward reward, List<Reward> allRewards)
    {
        Flatten(reward, allRewards, 1, 0);
        return allRewards;
    }

    /// <summary>
    /// A chest comes back as the same instance; anything else is placed in the new chest without
    /// being copied.
    /// </summary>
    public static Reward ConvertRewardToChest(this Reward reward) => reward.IsChest()
        ? reward
        : new Reward { RewardType = RewardTypes.Chest, Quantity = 1, Rewards = [reward] };

    /// <summary>
    /// Null means either that this is no chest or that its tier is missing or unreadable.
    /// </summary>
    public static TieredChestType? GetTieredChestType(this Reward reward) => reward.IsChest() ? ReadTier(reward) : null;

    /// <summary>
    /// Types not listed, null included, count as coins.
    /// </summary>
    public static LiveOpsEventGoalRewardedStates ToLiveOpsEventGoalRewardedStates(this Reward reward) => reward.RewardType switch
    {
        RewardTypes.PowerUpUndo => LiveOpsEventGoalRewardedStates.PowerupUndo,
        RewardTypes.PowerUpMatch => LiveOpsEventGoalRewardedStates.PowerupMagicMatch,
        RewardTypes.PowerUpShuffle => LiveOpsEventGoalRewardedStates.PowerupShuffle,
        RewardTypes.Chest => LiveOpsEventGoalRewardedStates.Chest,
        RewardTypes.BoosterTransform => LiveOpsEventGoalRewardedStates.BoosterTransform,
        RewardTypes.BoosterDestruct => LiveOpsEventGoalRewardedStates.BoosterDestruction,
        RewardTypes.ExtraHandSlot => LiveOpsEventGoalRewardedStates.PowerupExtraHandSlot,
        _ => LiveOpsEventGoalRewardedStates.Coins,
    };

    /// <summary>a × b, held at the ends of the 64-bit range.</summary>
    public static long SaturatingMultiply(long a, long b)
    {
        // Int128 holds the product of any two longs, so the exact value can be compared with the
        // limits before narrowing.
        var product = (Int128)a * b;
        return product > long.MaxValue ? long.MaxValue : product < long.MinValue ? long.MinValue : (long)product;
    }

    public static long SaturatingAdd(long a, long b) => (long)Int128.Clamp((Int128)a + b, long.MinValue, long.MaxValue);

    internal static TieredChestType? ReadTier(Reward reward)
    {
        if (reward.Attributes is null || !reward.Attributes.TryGetValue(TierAttribute, out var token) || token is null)
            return null;
        try
        {
            // A tier that cannot be converted is treated like a missing one, so bad server data
            // does not break the caller.
            return token.ToObject<TieredChestType>();
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    private static void Flatten(Reward reward, List<Reward> allRewards, long times, int depth)
    {
        // Having contents makes a record a container, whatever its type. An empty chest is
        // therefore listed as an item itself.
        if (reward.Rewards is { Count: > 0 } contents)
        {
            // The outermost reward is depth 0, so containers open at depths 0 to 7 and one at
            // depth 8 is skipped; plain items at depth 8 still count.
            if (depth >= MaxChestDepth)
            {
                Log.Exception($"Rewards nest deeper than {MaxChestDepth} levels; the deeper contents are left out");
                return;
            }
            // Two chests that each hold 3 undos and 2 chests of 5 coins give inner = 2, then 4 for
            // the inner chests: 6 undos and 20 coins. A zero or negative quantity gives 0 and
            // drops the contents.
            var inner = SaturatingMultiply(times, Math.Max(reward.Quantity, 0));
            if (inner == 0)
                return;
            foreach (var content in contents)
            {
                if (content is not null)
                    Flatten(content, allRewards, inner, depth + 1);
            }
            return;
        }
        var quantity = SaturatingMultiply(reward.Quantity, times);
        var existing = allRewards.FirstOrDefault(r => string.Equals(r.RewardType, reward.RewardType, StringComparison.Ordinal));
        // Merging changes the entry already in the list, including one the caller put there. Only
        // the quantity is added; the other fields stay those of the first record of that type.
        if (existing is not null)
        {
            existing.Quantity = SaturatingAdd(existing.Quantity, quantity);
            return;
        }
        // A new record keeps later merges from changing the source reward's quantity.
        allRewards.Add(new Reward
        {
            RewardType = reward.RewardType,
            Quantity = quantity,
            Rewards = reward.Rewards,
            Attributes = reward.Attributes,
            Operation = reward.Operation,
            Name = reward.Name,
            InternalId = reward.InternalId,
            PrediscountAmount = reward.PrediscountAmount,
        });
    }
}
