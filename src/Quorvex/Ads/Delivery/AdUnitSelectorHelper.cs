/*
 * Gathers the units of several slots and ranks them for showing. Select serves the selectors with
 * a full ranked list, while the SelectAdUnitWithMaximumRevenue overloads return a single unit.
 */
namespace Quorvex.Ads.Delivery;

public static class AdUnitSelectorHelper
{
    public static void CollectAdUnits(IEnumerable<IAdSlotLoader> loaders, List<IAdUnit> result)
    {
        foreach (var loader in loaders)
            result.AddRange(loader.AdSlotLayout.AdUnits);
    }

    /// <summary>
    /// Needs at least one unit, because with none loaded it falls back to the first configured unit
    /// and then to the first in the list.
    /// </summary>
    public static IAdUnit SelectAdUnitWithMaximumRevenue(List<IAdUnit> units)
    {
        IAdUnit? best = null;
        foreach (var unit in units)
        {
            // The strict comparison keeps the earlier unit when revenues are equal.
            if (unit.IsLoaded && (best is null || unit.RankingRevenue > best.RankingRevenue))
                best = unit;
        }
        return best ?? units.FirstOrDefault(u => u.IsConfigured) ?? units[0];
    }

    public static IAdUnit SelectAdUnitWithMaximumRevenue(IEnumerable<IAdSlotLoader> loaders)
    {
        var units = new List<IAdUnit>();
        CollectAdUnits(loaders, units);
        return SelectAdUnitWithMaximumRevenue(units);
    }

    /// <summary>Loaded before not loaded, then ranking revenue descending; ties keep their collected order.</summary>
    public static List<IAdUnit> Order(IEnumerable<IAdUnit> units) =>
        [.. units.OrderByDescending(u => u.IsLoaded).ThenByDescending(u => u.RankingRevenue)];

    internal static List<IAdUnit> Select(
        IEnumerable<IAdSlotLoader> own, IEnumerable<IAdSlotLoader> other, bool allowSwap, string otherKind, Dictionary<string, object?>? customAnalyticsParams)
    {
        var collected = new List<IAdUnit>();
        CollectAdUnits(own, collected);
        var list = Order(collected);
        // Noted before the other kind joins the list, as it decides the swap reason below.
        var wasLoaded = list.Count > 0 && list[0].IsLoaded;
        if (!allowSwap)
            return list;
        CollectAdUnits(other, list);
        list = Order(list);
        // If the other kind leads, the reason is "cpm" when an own ad was loaded but ranked lower,
        // and "no_fill" when none was.
        if (list.Count > 0 && list[0].AnalyticsType == otherKind && customAnalyticsParams is not null)
            customAnalyticsParams["swap_reason"] = wasLoaded ? "cpm" : "no_fill";
        return list;
    }
}
