using System.Globalization;
using Tiles.Core.Items;
using Tiles.Startup;

namespace Harness.Rewards;

/// <summary>
/// Every reward the inventory was paid, by item and by <see cref="RewardSource"/>, over one app or several started in
/// turn on the same folder. A payment is what one source paid in one frame (a chest, a purchase's bundle, an event
/// goal); spends are not counted.
/// </summary>
public sealed class RewardTally
{
    private readonly Dictionary<string, Dictionary<string, long>> paid = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> payments = new(StringComparer.Ordinal);
    private (string Source, long Frame, int Start) lastPayment;
    private int starts;

    /// <summary>Follows the inventory of a freshly started app (call again after each restart).</summary>
    public void Watch(AppHarness harness)
    {
        ArgumentNullException.ThrowIfNull(harness);
        var start = ++starts;
        using var _ = harness.Runtime.Enter();
        var inventory = ((TileGameApp)harness.App).Container.Resolve<IInventory>();
        foreach (var id in InventoryItemIds.Ids)
        {
            inventory.SubscribeCountChangedHandler(id, (now, before) =>
            {
                if (now > before)
                    Paid(RewardSource.OfCurrentCall(), id, now - before, harness.Frame, start);
            });
        }
    }

    /// <summary>What <paramref name="source"/> paid, by item id.</summary>
    public IReadOnlyDictionary<string, long> PaidBy(string source) =>
        paid.TryGetValue(source, out var items) ? items : new Dictionary<string, long>();

    public int PaymentsBy(string source) => payments.GetValueOrDefault(source);

    /// <summary>The total paid of one item, from every source.</summary>
    public long Total(string itemId) => paid.Values.Sum(items => items.GetValueOrDefault(itemId));

    /// <summary>The named sources and items that paid nothing: what a run meant to reach every kind did not.</summary>
    public IReadOnlyList<string> Unpaid() =>
        [.. InventoryItemIds.Ids.Where(id => Total(id) == 0), .. RewardSource.Named.Where(s => PaymentsBy(s) == 0)];

    /// <summary>The tally as printed: each item's total, then each source with its payments and what they held.</summary>
    public IReadOnlyList<string> Lines()
    {
        var lines = new List<string> { "rewards paid: " + string.Join(", ", InventoryItemIds.Ids.Select(id => Text($"{id} {Total(id)}"))) };
        foreach (var source in RewardSource.Named.Concat(paid.Keys.Where(k => !RewardSource.Named.Contains(k)).Order(StringComparer.Ordinal)))
        {
            var items = PaidBy(source).Where(i => i.Value > 0).OrderBy(i => i.Key, StringComparer.Ordinal).Select(i => Text($"{i.Key} {i.Value}"));
            lines.Add(Text($"  {source}: {PaymentsBy(source)} payments") + (PaymentsBy(source) > 0 ? " (" + string.Join(", ", items) + ")" : string.Empty));
        }
        return lines;
    }

    private void Paid(string source, string itemId, int amount, long frame, int start)
    {
        if (!paid.TryGetValue(source, out var items))
            paid[source] = items = new Dictionary<string, long>(StringComparer.Ordinal);
        items[itemId] = items.GetValueOrDefault(itemId) + amount;
        if (lastPayment != (source, frame, start))
            payments[source] = payments.GetValueOrDefault(source) + 1;
        lastPayment = (source, frame, start);
    }

    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
