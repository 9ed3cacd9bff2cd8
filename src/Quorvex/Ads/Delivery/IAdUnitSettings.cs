namespace Quorvex.Ads.Delivery;

/// <summary>What a unit reads of its configuration at every use.</summary>
public interface IAdUnitSettings
{
    string AdUnitId { get; }

    /// <summary>-1 for no limit.</summary>
    int RequestCountLimit { get; }

    double RevenueMultiplier { get; }

    T Get<T>(string key, T defaultValue);
}
