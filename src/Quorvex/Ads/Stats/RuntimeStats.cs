/*
 * Plain in-memory counters without serialization attributes or logic; a new instance starts with
 * all of them at zero.
 */
namespace Quorvex.Ads.Stats;

/// <summary>Counters of the running process.</summary>
public sealed class RuntimeStats
{
    public int InterstitialRequestCount;
    public int RewardedVideoRequestCount;
    public int InterstitialOpportunityCount;
    public int RewardedVideoOpportunityCount;
    public int InterstitialImpressionCount;
    public int RewardedVideoImpressionCount;
    public int BannerImpressionCount;
}
