/*
 * Requests pre-bids from the ad service and passes each response or error to the mediation SDK as
 * a local extra parameter of the ad unit. Init has to succeed first, because both load paths
 * return quietly until its flag is set. Each request gets its two handlers and is then loaded.
 * Slot ids are read from the current configuration at every use, and an empty one skips the
 * pre-bid with a warning.
 */
using Quorvex.Ads.Core;
using Quorvex.Ads.Plugins;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.MAX;

/// <summary>Pre-bids of the publisher ad service for the mediation SDK's first interstitial and each created banner.</summary>
public sealed class MAXAmazonHelper(AdManager adManager)
{
    /// <summary>The mediation network the pre-bids go to.</summary>
    public const string MaxNetwork = "max";

    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private readonly object adNetworkInfo = Amazon.CreateNetworkInfo(MaxNetwork);
    private bool amazonSdkInitialized;
    /// <summary>
    /// One flag for the whole helper, not one per ad unit: once a request was built for unit A, a
    /// later load of unit B gets no pre-bid.
    /// </summary>
    private bool isFirstInterstitialLoad = true;
    private AmazonBidRequest? bannerAdRequest;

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
            // The debug switch turns on the service's testing mode as well as its logging.
            if (enableLogs)
            {
                Amazon.EnableLogging(true);
                Amazon.EnableTesting(true);
            }
            // Set last, so an exception in any call above leaves the flag false and pre-bids stay
            // off while the mediation SDK carries on.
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
        // Cleared only after the id check, so a load made while the id is missing does not use up
        // the single pre-bid.
        isFirstInterstitialLoad = false;
        var request = BuildAmazonInterstitialAdRequest();
        // Both handlers are attached before Load, because an answer that arrives during that call
        // would otherwise find no listener.
        request.Succeeded += response => Max.SetInterstitialLocalExtraParameter(adUnitId, "amazon_ad_response", response);
        request.Failed += error => Max.SetInterstitialLocalExtraParameter(adUnitId, "amazon_ad_error", error);
        request.Load();
    }

    public AmazonBidRequest BuildAmazonInterstitialAdRequest() =>
        new(Amazon.CreateInterstitialRequest(AmazonInterstitialID, adNetworkInfo), AmazonInterstitialID);

    public void CreateBanner(string bannerAdUnitId, BannerType bannerType)
    {
        if (!amazonSdkInitialized)
            return;
        // Every type other than Banner takes the leaderboard slot, so a BigBanner asks for 728 by
        // 90 and a Banner for 320 by 50.
        var big = bannerType != BannerType.Banner;
        var slot = big ? AmazonLeaderboardID : AmazonBannerID;
        if (string.IsNullOrEmpty(slot))
        {
            logger.Warning?.Log(big ? "[QVXSDK][Ads] Amazon leaderboard id is null or empty" : "[QVXSDK][Ads] Amazon banner id is null or empty");
            return;
        }
        var (width, height) = big ? (728, 90) : (320, 50);
        var request = new AmazonBidRequest(Amazon.CreateBannerRequest(width, height, slot, adNetworkInfo), slot);
        bannerAdRequest = request;
        request.Failed += error => Max.SetBannerLocalExtraParameter(bannerAdUnitId, "amazon_ad_error", error);
        request.Succeeded += response => Max.SetBannerLocalExtraParameter(bannerAdUnitId, "amazon_ad_response", response);
        request.Load();
    }
}
