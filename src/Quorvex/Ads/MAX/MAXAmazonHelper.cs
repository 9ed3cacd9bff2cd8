using Quorvex.Ads.Core;
using Quorvex.Ads.Plugins;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.MAX;

/// <summary>Pre-bids of the publisher ad service for the mediation SDK's first interstitial and each created banner.</summary>
public sealed class MAXAmazonHelper(AdManager adManager)
{
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private bool amazonSdkInitialized;
    private bool isFirstInterstitialLoad = true;

    private Config.AmazonSettings? Settings => adManager.Config.AmazonSettings;

    public string AmazonSdkKey => Settings?.AndroidSdkKey ?? string.Empty;

    public string AmazonBannerID => Settings?.AndroidBannerId ?? string.Empty;

    public string AmazonLeaderboardID => Settings?.AndroidLeaderboardId ?? string.Empty;

    public string AmazonInterstitialID => Settings?.AndroidInterstitialId ?? string.Empty;

    private static IAmazonSdk Amazon => AdPlugins.Current.Amazon;

    private static IMaxSdk Max => AdPlugins.Current.Max;

    public void Init(bool enableLogs)
    {
        try
        {
            var key = AmazonSdkKey;
            if (string.IsNullOrEmpty(key))
            {
                logger.Warning?.Log("[QVXSDK][Ads] Amazon sdk key is null or empty, please double check that it's properly configured");
                return;
            }
            Amazon.Initialize(key);
            if (enableLogs)
            {
                Amazon.EnableLogging(true);
                Amazon.EnableTesting(true);
            }
            amazonSdkInitialized = true;
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    public void LoadInterstitial(string adUnitId)
    {
        if (!amazonSdkInitialized || !isFirstInterstitialLoad)
            return;
        if (string.IsNullOrEmpty(AmazonInterstitialID))
        {
            logger.Warning?.Log("[QVXSDK][Ads] Amazon interstitial id is null or empty");
            return;
        }
        isFirstInterstitialLoad = false;
        Amazon.LoadInterstitialBid(AmazonInterstitialID,
            response => Max.SetInterstitialLocalExtraParameter(adUnitId, "amazon_ad_response", response),
            error => Max.SetInterstitialLocalExtraParameter(adUnitId, "amazon_ad_error", error));
    }

    public void CreateBanner(string bannerAdUnitId, BannerType bannerType)
    {
        if (!amazonSdkInitialized)
            return;
        var big = bannerType != BannerType.Banner;
        var slot = big ? AmazonLeaderboardID : AmazonBannerID;
        if (string.IsNullOrEmpty(slot))
        {
            logger.Warning?.Log(big ? "[QVXSDK][Ads] Amazon leaderboard id is null or empty" : "[QVXSDK][Ads] Amazon banner id is null or empty");
            return;
        }
        Amazon.LoadBannerBid(big ? 728 : 320, big ? 90 : 50, slot,
            response => Max.SetBannerLocalExtraParameter(bannerAdUnitId, "amazon_ad_response", response),
            error => Max.SetBannerLocalExtraParameter(bannerAdUnitId, "amazon_ad_error", error));
    }
}
