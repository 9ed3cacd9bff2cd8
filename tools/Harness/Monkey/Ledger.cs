using System.Globalization;
using Harness.Rewards;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Startup;

namespace Harness.Monkey;

/// <summary>
/// What the player has earned, as the economy's own change events and the saga records told it: every item count and
/// the highest level won. After a restart the stored state must hold all of it (nothing lost), and no more than the
/// rewards that were still queued on disk (nothing paid twice). A count that moves without its event is a fault too.
/// It tallies every payment by source (map chests, events, daily rewards, purchases...), and holds the purchases to
/// the backend's grants for the store's payments.
/// </summary>
public sealed class Ledger
{
    private readonly Dictionary<string, int> counts = [];
    private readonly List<string> faults = [];
    private readonly PurchaseAccount purchases = new();
    private bool started;

    /// <summary>Every reward paid while watching, by item and by source.</summary>
    public RewardTally Tally { get; } = new();

    public int LevelsWon { get; private set; }

    public int Coins => counts.GetValueOrDefault(InventoryItemIds.Coins);

    /// <summary>Faults seen while watching, taken once.</summary>
    public IReadOnlyList<string> TakeFaults()
    {
        var taken = faults.ToList();
        faults.Clear();
        return taken;
    }

    /// <summary>
    /// Checks the freshly started app's stored state against the ledger (unless this is the first start), then follows
    /// the new run's events. <paramref name="queued"/> is what the data folder still held to be given.
    /// </summary>
    public void Watch(AppHarness harness, QueuedRewards? queued)
    {
        using var _ = harness.Runtime.Enter();
        var container = ((TileGameApp)harness.App).Container;
        var inventory = container.Resolve<IInventory>();
        var records = container.Resolve<IRecords>();
        if (started && queued is not null)
            Compare(inventory, records, queued);
        started = true;
        Tally.Watch(harness);
        purchases.Begin(harness);
        LevelsWon = records.MaxLevelNumberWon;
        foreach (var id in InventoryItemIds.Ids)
        {
            counts[id] = inventory.GetItemCount(id);
            inventory.SubscribeCountChangedHandler(id, (now, before) => Changed(id, now, before));
        }
        records.MaxLevelNumberWonChanged += (_, now) => LevelsWon = Math.Max(LevelsWon, now);
    }

    /// <summary>Checks the purchases so far against what the shop paid (see <see cref="PurchaseAccount"/>).</summary>
    public void CheckPurchases(AppHarness harness, bool settled) => faults.AddRange(purchases.Check(harness, Tally, settled));

    private void Changed(string id, int now, int before)
    {
        if (counts.GetValueOrDefault(id) != before)
            faults.Add(Text($"{id} moved from {before} to {now}, but the ledger last saw {counts.GetValueOrDefault(id)}"));
        counts[id] = now;
    }

    private void Compare(IInventory inventory, IRecords records, QueuedRewards queued)
    {
        if (records.MaxLevelNumberWon < LevelsWon)
            faults.Add(Text($"levels won lost: stored {records.MaxLevelNumberWon}, won {LevelsWon}"));
        foreach (var id in InventoryItemIds.Ids)
        {
            var stored = inventory.GetItemCount(id);
            var expected = counts.GetValueOrDefault(id);
            if (stored < expected)
                faults.Add(Text($"{id} lost: stored {stored}, earned {expected}"));
            else if (stored > expected + queued.Allowance(id))
                faults.Add(Text($"{id} paid twice: stored {stored}, earned {expected} with {queued.Allowance(id)} still queued"));
        }
    }

    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
