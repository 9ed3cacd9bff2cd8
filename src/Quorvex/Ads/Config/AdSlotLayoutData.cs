/*
 * Holds one ad slot of the remote configuration: parent slot, units and refresh timing, each null
 * when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class AdSlotLayoutData
{
    [JsonProperty("parent")]
    public string? Parent;

    [JsonProperty("adunits")]
    public List<AdUnitDataExtended>? AdUnits;

    [JsonProperty("refresh_settings")]
    public RefreshSettings? PeriodRefreshSettings;
}
