using Engine.Settings;

namespace Quorvex.Ads.Stats;

/// <summary>Counters for the life of the install, in the stored settings.</summary>
public sealed class LifetimeStats
{
    public int InterstitialImpressionCount
    {
        get => StoredSettings.GetInt("QVX_AdManager_InterstitialImpressionLifetimeCount");
        set => StoredSettings.SetInt("QVX_AdManager_InterstitialImpressionLifetimeCount", value);
    }

    public int RewardedVideoImpressionCount
    {
        get => StoredSettings.GetInt("QVX_AdManager_RewardedImpressionLifetimeCount");
        set => StoredSettings.SetInt("QVX_AdManager_RewardedImpressionLifetimeCount", value);
    }

    public int BannerImpressionCount
    {
        get => StoredSettings.GetInt("QVX_AdManager_BannerImpressionLifetimeCount");
        set => StoredSettings.SetInt("QVX_AdManager_BannerImpressionLifetimeCount", value);
    }

    /// <summary>The last request number handed out (one counter for both kinds).</summary>
    public int FunnelId
    {
        get => StoredSettings.GetInt("QVX_AdManager_FunnelIdCounter");
        set => StoredSettings.SetInt("QVX_AdManager_FunnelIdCounter", value);
    }
}
