namespace Quorvex.Ads.Delivery;

public interface IAdUnitSelector
{
    /// <summary>A new list every call: loaded units first, then by ranking revenue, highest first (stable).</summary>
    List<IAdUnit> Select(Dictionary<string, object?>? customAnalyticsParams);
}
