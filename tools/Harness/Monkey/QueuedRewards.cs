using Newtonsoft.Json.Linq;
using Tiles.Economy.Items;

namespace Harness.Monkey;

/// <summary>
/// The rewards a data folder still holds in its queues, by item: what a start may rightly pay on top of the ledger.
/// A chest, or anything not read as one item, may hold any item, so it allows any amount.
/// </summary>
public sealed class QueuedRewards
{
    private const int Any = int.MaxValue / 4;
    private readonly Dictionary<string, int> byItem = [];
    private bool unknown;

    public int Allowance(string itemId) => unknown ? Any : byItem.GetValueOrDefault(itemId);

    public static QueuedRewards Read(string dataDirectory)
    {
        var queued = new QueuedRewards();
        var folder = Path.Combine(dataDirectory, "SimpleStorage");
        if (!Directory.Exists(folder))
            return queued;
        foreach (var file in Directory.EnumerateFiles(folder, "*_pending_reward_container.json"))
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

    private void Add(JObject reward)
    {
        var id = InventoryHelper.RewardTypeToInventoryId(reward.Value<string>("reward_type"));
        if (id is null)
        {
            unknown = true;
            return;
        }
        byItem[id] = byItem.GetValueOrDefault(id) + InventoryHelper.ToCount(reward.Value<long?>("quantity") ?? 0);
    }
}
