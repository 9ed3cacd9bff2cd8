using System.Globalization;
using Tiles.Core.Items;
using Tiles.Economy.Items;
using Tiles.Startup;

namespace Harness.Rewards;

/// <summary>
/// Every reward the inventory was paid, by item and by <see cref="RewardSource"/>, over one app or several started in
/// turn on the same folder. A payment is what one source paid in one frame (a chest, a purchase's bundle, an event
/// goal); what was spent is kept apart, by who spent it.
/// </summary>
public sealed class RewardTally
{
    private readonly Dictionary<string, Dictionary<string, long>> paid = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> payments = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> eventPayments = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Dictionary<string, long>> spent = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> spends = new(StringComparer.Ordinal);
    private (string Source, long Frame, int Start) lastSpend;
    private (string Source, long Frame, int Start) lastPayment;
    private int starts;

    /// <summary>
    /// The kind of an event goal paid through the events' shared claim (the win screen's goal step of an objective
    /// event), with nothing of the kind's own on the stack.
    /// </summary>
    public const string UntoldKind = "an objective's goal, kind untold";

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
                else if (now < before)
                    Spent(RewardSource.OfCurrentCall(), id, before - now, harness.Frame, start);
            });
        }
    }

    /// <summary>What <paramref name="source"/> paid, by item id.</summary>
    public IReadOnlyDictionary<string, long> PaidBy(string source) =>
        paid.TryGetValue(source, out var items) ? items : new Dictionary<string, long>();

    public int PaymentsBy(string source) => payments.GetValueOrDefault(source);

    /// <summary>The event payments by the kind of event that paid them ("race", "win streak"...).</summary>
    public IReadOnlyDictionary<string, int> EventPaymentsByKind => eventPayments;

    /// <summary>What was spent, by who spent it (a revive's coins, a booster), by item id.</summary>
    public IReadOnlyDictionary<string, long> SpentBy(string spender) =>
        spent.TryGetValue(spender, out var items) ? items : new Dictionary<string, long>();

    /// <summary>The total paid of one item, from every source.</summary>
    public long Total(string itemId) => paid.Values.Sum(items => items.GetValueOrDefault(itemId));

    /// <summary>The named sources and items that paid nothing: what a run meant to reach every kind did not.</summary>
    public IReadOnlyList<string> Unpaid() =>
        [.. Payable.Where(id => Total(id) == 0), .. RewardSource.Named.Where(s => PaymentsBy(s) == 0)];

    /// <summary>The tally as printed: each item's total, then each source with its payments and what they held.</summary>
    public IReadOnlyList<string> Lines()
    {
        var lines = new List<string> { "rewards paid: " + string.Join(", ", Payable.Select(id => Text($"{id} {Total(id)}"))) };
        foreach (var source in RewardSource.Named.Concat(paid.Keys.Where(k => !RewardSource.Named.Contains(k)).Order(StringComparer.Ordinal)))
        {
            var items = PaidBy(source).Where(i => i.Value > 0).OrderBy(i => i.Key, StringComparer.Ordinal).Select(i => Text($"{i.Key} {i.Value}"));
            lines.Add(Text($"  {source}: {PaymentsBy(source)} payments") + (PaymentsBy(source) > 0 ? " (" + string.Join(", ", items) + ")" : string.Empty));
            if (source == RewardSource.Event && eventPayments.Count > 0)
                lines.Add("    by kind: " + string.Join(", ", eventPayments.Select(k => Text($"{k.Key} {k.Value}"))));
        }
        lines.Add("spent: " + (spent.Count == 0 ? "nothing" : string.Join("; ", spent.Select(s =>
            Text($"{s.Key} {spends.GetValueOrDefault(s.Key)} times (") + string.Join(", ", s.Value.OrderBy(i => i.Key, StringComparer.Ordinal).Select(i => Text($"{i.Key} {i.Value}"))) + ")"))));
        return lines;
    }

    // The items a reward can hold; the revives' ids only price a revive bought on the lose screen, and no reward carries them.
    private static IEnumerable<string> Payable => InventoryItemIds.Ids.Where(id => InventoryHelper.InventoryIdToRewardType(id) is not null);

    private void Paid(string source, string itemId, int amount, long frame, int start)
    {
        if (!paid.TryGetValue(source, out var items))
            paid[source] = items = new Dictionary<string, long>(StringComparer.Ordinal);
        items[itemId] = items.GetValueOrDefault(itemId) + amount;
        if (lastPayment != (source, frame, start))
        {
            payments[source] = payments.GetValueOrDefault(source) + 1;
            if (source == RewardSource.Event)
            {
                var kind = RewardSource.EventKindOfCurrentCall() ?? UntoldKind;
                eventPayments[kind] = eventPayments.GetValueOrDefault(kind) + 1;
            }
        }
        lastPayment = (source, frame, start);
    }

    private void Spent(string spender, string itemId, int amount, long frame, int start)
    {
        spender = spender.StartsWith(RewardSource.Other + ": ", StringComparison.Ordinal) ? spender[(RewardSource.Other.Length + 2)..] : spender;
        if (!spent.TryGetValue(spender, out var items))
            spent[spender] = items = new Dictionary<string, long>(StringComparer.Ordinal);
        items[itemId] = items.GetValueOrDefault(itemId) + amount;
        if (lastSpend != (spender, frame, start))
            spends[spender] = spends.GetValueOrDefault(spender) + 1;
        lastSpend = (spender, frame, start);
    }

    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
