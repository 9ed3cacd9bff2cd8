using System.Globalization;
using Harness.Monkey;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Startup;

namespace Harness.Damage;

/// <summary>
/// What a started save holds as earned: the highest level won, and by item the count in the inventory plus what
/// its reward queues still list, so a reward counts the same whether it was paid at this start or is still to come.
/// </summary>
public sealed record Earnings(int LevelsWon, IReadOnlyDictionary<string, long> Totals)
{
    public static Earnings Measure(AppHarness harness)
    {
        var (levels, counts) = harness.InRun(() =>
        {
            var container = ((TileGameApp)harness.App).Container;
            var inventory = container.Resolve<IInventory>();
            return (container.Resolve<IRecords>().MaxLevelNumberWon, InventoryItemIds.Ids.ToDictionary(id => id, id => (long)inventory.GetItemCount(id), StringComparer.Ordinal));
        });
        foreach (var (key, quantity) in QueuedRewards.Read(harness.DataDirectory).Listed)
            counts[key] = counts.GetValueOrDefault(key) + quantity;
        return new Earnings(levels, counts);
    }

    /// <summary>What this holds less of than <paramref name="earned"/>; empty when nothing was lost.</summary>
    public IReadOnlyList<string> LostAgainst(Earnings earned)
    {
        var lost = new List<string>();
        if (LevelsWon < earned.LevelsWon)
            lost.Add(Text($"levels won {LevelsWon} of {earned.LevelsWon}"));
        foreach (var (key, total) in earned.Totals.OrderBy(t => t.Key, StringComparer.Ordinal))
        {
            if (Totals.GetValueOrDefault(key) < total)
                lost.Add(Text($"{key} {Totals.GetValueOrDefault(key)} of {total}"));
        }
        return lost;
    }

    public override string ToString() => Text($"{LevelsWon} levels won, ") + string.Join(", ", Totals.Where(t => t.Value != 0)
        .OrderBy(t => t.Key, StringComparer.Ordinal).Select(t => Text($"{t.Key} {t.Value}")));

    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
