using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.Economy.Items;

namespace Harness.Monkey;

/// <summary>
/// The rewards a data folder still holds in its queues, by item: what a start may rightly pay on top of the ledger.
/// A chest allows what it holds, nested chests opened; any record may instead pay the default chest, which the game
/// gives for one whose feature is switched off. A record not read as items (a chest with nothing listed inside, an
/// unknown type) may hold anything, so it allows any amount.
/// </summary>
public sealed class QueuedRewards
{
    private const int Any = int.MaxValue / 4;
    private readonly Dictionary<string, int> byItem = [];
    private readonly Dictionary<string, long> listed = new(StringComparer.Ordinal);
    private bool unknown;

    public int Allowance(string itemId) => unknown ? Any : byItem.GetValueOrDefault(itemId);

    /// <summary>
    /// What the queues hold as listed, by item, nested chests opened, without the default chest's alternative; a
    /// record not read as items counts under "?" and its type. Two folders that hold the same rewards list the same.
    /// </summary>
    public IReadOnlyDictionary<string, long> Listed => listed;

    /// <summary>What the folder's queues hold; only the queue named <paramref name="container"/> when one is named.</summary>
    public static QueuedRewards Read(string dataDirectory, string? container = null)
    {
        var queued = new QueuedRewards();
        var folder = Path.Combine(dataDirectory, "SimpleStorage");
        if (!Directory.Exists(folder))
            return queued;
        foreach (var file in Directory.EnumerateFiles(folder, (container ?? "*_pending_reward_container") + ".json"))
        {
            try
            {
                if (JObject.Parse(File.ReadAllText(file))["value"]?["pending_rewards"] is JArray rewards)
                {
                    foreach (var reward in rewards.Select(r => r?["reward"]).OfType<JObject>())
                        queued.Add(reward);
                }
            }
            catch (Newtonsoft.Json.JsonException)
            {
                // A queue the app cannot read either pays nothing; the app sets it aside.
            }
        }
        return queued;
    }

    private void Add(JObject record)
    {
        var reward = record.ToObject<Reward>();
        if (reward is null || (reward.IsChest() && reward.Rewards is not { Count: > 0 }))
        {
            unknown = true;
            List("?" + reward?.RewardType, reward?.Quantity ?? 1);
            return;
        }
        foreach (var item in reward.GetRecursiveRewards([]))
            List(InventoryHelper.RewardTypeToInventoryId(item.RewardType) ?? "?" + item.RewardType, item.Quantity);
        foreach (var item in reward.GetRecursiveRewards([]).Concat(RewardExtensions.DefaultChestReward.GetRecursiveRewards([])))
        {
            if (InventoryHelper.RewardTypeToInventoryId(item.RewardType) is not { } id)
            {
                unknown = true;
                return;
            }
            byItem[id] = InventoryHelper.ToCount(RewardExtensions.SaturatingAdd(byItem.GetValueOrDefault(id), item.Quantity));
        }
    }

    private void List(string key, long quantity) => listed[key] = listed.GetValueOrDefault(key) + quantity;
}
