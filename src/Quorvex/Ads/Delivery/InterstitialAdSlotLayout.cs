/*
 * Supplies the base layout with interstitial slot data from the configuration and with units made
 * by the ad manager.
 */
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Delivery;

public sealed class InterstitialAdSlotLayout(AdManager adManager, string name) : CustomAdSlotLayout(adManager, name)
{
    /// <summary>
    /// Null when the slot is not configured; Reload then keeps the existing units.
    /// </summary>
    protected override AdSlotLayoutData? GetAdSlotLayoutData() =>
        AdManager.Config.InterstitialAdSlots?.AdSlots is { } slots && slots.TryGetValue(Name, out var data) ? data : null;

    protected override IAdUnit? GetAdUnit(string? mediation, string? adUnitId, string? tag, IAdUnitSettings settings) =>
        AdManager.GetInterstitialAdUnit(mediation, adUnitId, tag, settings);
}
