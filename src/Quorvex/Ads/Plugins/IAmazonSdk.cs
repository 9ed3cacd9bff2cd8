namespace Quorvex.Ads.Plugins;

/// <summary>The publisher ad service's pre-bids.</summary>
public interface IAmazonSdk
{
    void Initialize(string appKey);

    void EnableLogging(bool enabled);

    void EnableTesting(bool enabled);

    /// <summary>The service's description of the mediation network its bids go to.</summary>
    object CreateNetworkInfo(string mediation);

    IAmazonAdRequest CreateInterstitialRequest(string slotId, object networkInfo);

    IAmazonAdRequest CreateBannerRequest(int width, int height, string slotId, object networkInfo);
}
