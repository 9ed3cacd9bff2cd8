using Harness.Rewards;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.Economy.Givers;
using Tiles.Economy.Items;
using Tiles.Economy.Shop;

namespace Harness.Monkey;

/// <summary>
/// The purchases of one run against what the shop paid: each grant the backend made for a store payment must be paid
/// once, its sale's extra included. Paid beyond every purchase granted is paid twice; a grant the client consumed
/// that is neither paid nor still in the shop's queue is lost. Grants consumed before the run began are not its own.
/// </summary>
public sealed class PurchaseAccount
{
    private readonly SaleRewardsConverter converter = new();
    private HashSet<long>? before;

    /// <summary>Takes note of what the backend had granted and seen consumed when the run began (once).</summary>
    public void Begin(AppHarness harness)
    {
        ArgumentNullException.ThrowIfNull(harness);
        before ??= [.. Purchases(harness).Where(g => g.Consumed).Select(g => g.UserReward.Value<long>("user_reward_id"))];
    }

    /// <summary>
    /// The faults of the purchases so far: paid twice at any time; lost only once the game has <paramref name="settled"/>
    /// (a consumed grant may be on its way into the shop's queue before then).
    /// </summary>
    public IReadOnlyList<string> Check(AppHarness harness, RewardTally tally, bool settled)
    {
        ArgumentNullException.ThrowIfNull(harness);
        ArgumentNullException.ThrowIfNull(tally);
        var faults = new List<string>();
        var mine = Purchases(harness).Where(g => before?.Contains(g.UserReward.Value<long>("user_reward_id")) != true).ToList();
        var granted = Sum(mine);
        var consumed = Sum(mine.Where(g => g.Consumed));
        var queued = QueuedRewards.Read(harness.DataDirectory, PendingRewardContainerNames.ShopPendingRewardContainer);
        var paid = tally.PaidBy(RewardSource.Purchase);
        foreach (var id in granted.Keys.Union(paid.Keys))
        {
            var have = paid.GetValueOrDefault(id);
            if (have > granted.GetValueOrDefault(id))
                faults.Add(FormattableString.Invariant($"{id} of purchases paid twice: paid {have}, {granted.GetValueOrDefault(id)} granted for {mine.Count} purchase grants"));
            else if (settled && have + queued.Listed.GetValueOrDefault(id) < consumed.GetValueOrDefault(id))
                faults.Add(FormattableString.Invariant($"{id} of purchases lost: paid {have} and {queued.Listed.GetValueOrDefault(id)} queued of {consumed.GetValueOrDefault(id)} the client took"));
        }
        return faults;
    }

    private static IEnumerable<(JObject UserReward, bool Consumed)> Purchases(AppHarness harness) =>
        harness.Backend.Grants().Where(g => g.UserReward.Value<string>("source") == "purchase");

    // What the shop pays for each grant: a chest's items, or the item with the sale's share.
    private Dictionary<string, long> Sum(IEnumerable<(JObject UserReward, bool Consumed)> grants)
    {
        var sums = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var (grant, _) in grants)
        {
            if (grant.ToObject<UserReward>() is not { Reward: { } reward } userReward)
                continue;
            if (reward.IsChest())
            {
                foreach (var item in reward.GetRecursiveRewards([]))
                    Add(sums, item.RewardType, item.Quantity);
            }
            else
                Add(sums, reward.RewardType, converter.GetRewardQuantity(userReward));
        }
        return sums;
    }

    private static void Add(Dictionary<string, long> sums, string? rewardType, long quantity)
    {
        var id = InventoryHelper.RewardTypeToInventoryId(rewardType) ?? "?" + rewardType;
        sums[id] = sums.GetValueOrDefault(id) + quantity;
    }
}
