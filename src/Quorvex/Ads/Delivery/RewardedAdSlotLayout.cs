/*
 * Ties a named slot to the rewarded side of the manager: its data comes from the configuration's
 * rewarded slots and its units from the manager's rewarded factory.
 */
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Delivery;

public sealed class RewardedAdSlotLayout(AdManager adManager, string name) : CustomAdSlotLayout(adManager, name)
{
    /// <summary>
    /// Null when the configuration has no rewarded slots or none under this name.
    /// </summary>
    protected override AdSlotLayoutData? GetAdSlotLayoutData() =>
        AdManager.Config.RewardedAdSlots?.AdSlots is { } slots && slots.TryGetValue(Name, out var data) ? data : null;

    protected override IAdUnit? GetAdUnit(string? mediation, string? adUnitId, string? tag, IAdUnitSettings settings) =>
        AdManager.GetRewardedAdUnit(mediation, adUnitId, tag, settings);
}
