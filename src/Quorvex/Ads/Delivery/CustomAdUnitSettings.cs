using Quorvex.Ads.Config;

namespace Quorvex.Ads.Delivery;

/// <summary>The settings of a unit built from the slot configuration; an update replaces the entry.</summary>
public sealed class CustomAdUnitSettings(AdUnitDataExtended adUnitData) : IAdUnitSettings
{
    public AdUnitDataExtended AdUnitData { get; set; } = adUnitData;

    public string AdUnitId => AdUnitData.AdUnit?.AndroidAdUnitId ?? string.Empty;

    public int RequestCountLimit => AdUnitData.RequestLimitCount;

    public double RevenueMultiplier => AdUnitData.RankingMultiplier;

    public T Get<T>(string key, T defaultValue) => AdUnitData.AdUnit is { } unit ? unit.GetCustomData(key, defaultValue) : defaultValue;
}
