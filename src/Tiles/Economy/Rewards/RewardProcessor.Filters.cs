/*
 * Removes rewards that configuration switches off, working on two kinds of data. Resolved results
 * are edited in place: the coin, booster and power-up filters run in turn, then a fallback reward
 * fills a list that ended up empty. Raw reward records are instead matched by reward type before
 * they are resolved, and their chest contents are filtered recursively.
 */
using Quorvex.Platform.Rewards;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Core.Items;
using Tiles.Core.PowerUps;
using Tiles.Economy.Items;
using Tiles.UI.Navigation;

namespace Tiles.Economy.Rewards;

/// <summary>The filters: what the current configuration switches off, read at each call.</summary>
public sealed partial class RewardProcessor
{
    /// <summary>
    /// The fallback check must come last because it looks at what the three filters left. Null
    /// comes back only when nothing was left and the fallback did not resolve either.
    /// </summary>
    public RewardResultData? FilterInvalidRewards(RewardResultData rewardResultData, string? screenName)
    {
        FilterCoinsRewards(rewardResultData, false);
        FilterBoosterRewards(rewardResultData, false);
        FilterEnableablePowerUpRewards(rewardResultData);
        return GiveDefaultRewardsIfNoRewardsGiven(screenName, rewardResultData);
    }

    /// <summary>
    /// Forcing both flags drops coins and boosters whatever the configuration says. The fallback is
    /// added after the filters and does not pass through them.
    /// </summary>
    public RewardResultData? FilterOnlyPowerups(RewardResultData rewardResultData, string? screenName)
    {
        FilterCoinsRewards(rewardResultData, true);
        FilterBoosterRewards(rewardResultData, true);
        FilterEnableablePowerUpRewards(rewardResultData);
        return GiveDefaultRewardsIfNoRewardsGiven(screenName, rewardResultData);
    }

    public RewardResultData FilterCoinsRewards(RewardResultData rewardResult, bool forceFilteringCoins)
    {
        // A missing coin section counts as off, since only a present one with Enable true escapes
        // the pattern.
        if (economyConfig.CoinsConfig is not { Enable: true } || forceFilteringCoins)
            rewardResult.Items.RemoveAll(i => i.Id == InventoryItemIds.Coins);
        return rewardResult;
    }

    public RewardResultData FilterBoosterRewards(RewardResultData rewardResult, bool forceFilteringBoosters)
    {
        var boosters = TileGameConfig.BoostersConfig;
        // With unlock data a booster goes only when its own entry says Enabled false, so a null
        // lookup keeps it. Without that data, or when forced, the else branch removes the whole
        // booster set.
        if (boosters?.UnlockConfigs is not null && !forceFilteringBoosters)
        {
            if (boosters.GetUnlockConfig(BoostersConfig.TransformBooster) is { Enabled: false })
                rewardResult.Items.RemoveAll(i => i.Id == InventoryItemIds.TileTransformBooster);
            if (boosters.GetUnlockConfig(BoostersConfig.DestructionBooster) is { Enabled: false })
                rewardResult.Items.RemoveAll(i => i.Id == InventoryItemIds.TileDestructionBooster);
        }
        else
        {
            rewardResult.Items.RemoveAll(i => InventoryItemIds.BoosterIds.Contains(i.Id));
        }
        return rewardResult;
    }

    public RewardResultData FilterEnableablePowerUpRewards(RewardResultData rewardResult)
    {
        foreach (var powerUp in DisabledPowerUps())
            rewardResult.Items.RemoveAll(i => i.Id == powerUp);
        return rewardResult;
    }

    /// <summary>
    /// The fallback is filled into the emptied result itself, so the caller's object carries it. A
    /// chest fallback also overwrites the chest flag and tier, while a plain one leaves them as
    /// they were.
    /// </summary>
    public RewardResultData? GiveDefaultRewardsIfNoRewardsGiven(string? screenName, RewardResultData rewardResult)
    {
        if (rewardResult.Items.Count > 0)
            return rewardResult;
        var fallback = screenName == TileGameScreenNames.WelcomeBack ? RewardExtensions.DefaultReward : RewardExtensions.DefaultChestReward;
        return FillRewardResult(fallback, rewardResult) ? rewardResult : null;
    }

    public bool IsRewardRequiredToBeFiltered(string? rewardType) => rewardType switch
    {
        InventoryHelper.RewardTypeCoins => economyConfig.CoinsConfig is not { Enable: true },
        InventoryHelper.RewardTypeBoosterTransform => !IsBoosterEnabled(BoostersConfig.TransformBooster),
        InventoryHelper.RewardTypeBoosterDestruct => !IsBoosterEnabled(BoostersConfig.DestructionBooster),
        _ => DisabledPowerUps().Any(p => InventoryHelper.PowerUpToRewardType(p) == rewardType),
    };

    /// <summary>A new list without the records of switched-off features; chest contents are filtered in place.</summary>
    public List<Reward> GetFilteredRewards(IEnumerable<Reward?>? rewards) => GetFilteredRewards(rewards, 0);

    /// <summary>
    /// A switched-off type gives back the caller's default instance, a chest left without contents
    /// gives a copy of the default chest, and any other reward returns as the same object.
    /// </summary>
    public Reward GetFilteredReward(Reward reward, Reward defaultReward, Reward defaultChestReward)
    {
        if (IsRewardRequiredToBeFiltered(reward.RewardType))
            return defaultReward;
        if (!reward.IsChest())
            return reward;
        if (reward.Rewards is { Count: > 0 })
        {
            // Assigned before the count is checked, so the passed chest loses its filtered
            // contents even when the default chest is returned in its place.
            reward.Rewards = GetFilteredRewards(reward.Rewards);
            if (reward.Rewards.Count > 0)
                return reward;
        }
        // Working on a copy lets the replacement take this chest's attributes without writing them
        // onto the caller's default.
        var copy = defaultChestReward.DeepCopy();
        copy.Attributes = reward.Attributes;
        return copy;
    }

    private List<Reward> GetFilteredRewards(IEnumerable<Reward?>? rewards, int depth)
    {
        // The switches are read once per list, not per reward; a nested list reads them again in
        // its own call.
        var coinsOff = economyConfig.CoinsConfig is { Enable: false };
        var transformOff = !IsBoosterEnabled(BoostersConfig.TransformBooster);
        var destructionOff = !IsBoosterEnabled(BoostersConfig.DestructionBooster);
        var powerUpTypesOff = DisabledPowerUps().Select(InventoryHelper.PowerUpToRewardType).ToHashSet(StringComparer.Ordinal);
        var kept = new List<Reward>();
        foreach (var reward in rewards ?? [])
        {
            if (reward is null)
                continue;
            var type = reward.RewardType;
            if ((coinsOff && type == InventoryHelper.RewardTypeCoins)
                || (transformOff && type == InventoryHelper.RewardTypeBoosterTransform)
                || (destructionOff && type == InventoryHelper.RewardTypeBoosterDestruct)
                || (type is not null && powerUpTypesOff.Contains(type)))
                continue;
            // Depth is 0 for the top list. Contents at the limit become an empty list, which ends
            // the recursion, and a chest emptied here is still kept.
            if (reward.Rewards is { Count: > 0 })
                reward.Rewards = depth < RewardExtensions.MaxChestDepth ? GetFilteredRewards(reward.Rewards, depth + 1) : [];
            kept.Add(reward);
        }
        return kept;
    }

    /// <summary>
    /// A missing section or entry counts as not enabled, because only Enabled true matches.
    /// </summary>
    private static bool IsBoosterEnabled(string boosterId) => TileGameConfig.BoostersConfig?.GetUnlockConfig(boosterId) is { Enabled: true };

    /// <summary>
    /// Evaluated lazily, while the caller enumerates. A power-up without an unlocker is not listed,
    /// since null does not match the pattern.
    /// </summary>
    private static IEnumerable<string> DisabledPowerUps() =>
        PowerUpConstants.PowerUps.Where(p => TileGameConfig.PowerUpUnlockers?.GetUnlocker(p) is { Enabled: false });
}
