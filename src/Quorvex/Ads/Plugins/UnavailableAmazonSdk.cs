/*
 * Stands in for the pre-bid service so that callers need no special case: setup calls do nothing,
 * and requests answer with failure.
 */
namespace Quorvex.Ads.Plugins;

/// <summary>No pre-bid service here: every bid request fails at once.</summary>
public sealed class UnavailableAmazonSdk : IAmazonSdk
{
    public void Initialize(string appKey)
    {
    }

    public void EnableLogging(bool enabled)
    {
    }

    public void EnableTesting(bool enabled)
    {
    }

    /// <summary>
    /// Returns the mediation name itself, merely to satisfy the non-null result; Refused never
    /// looks at it.
    /// </summary>
    public object CreateNetworkInfo(string mediation) => mediation;

    public IAmazonAdRequest CreateInterstitialRequest(string slotId, object networkInfo) => new Refused();

    public IAmazonAdRequest CreateBannerRequest(int width, int height, string slotId, object networkInfo) => new Refused();

    private sealed class Refused : IAmazonAdRequest
    {
        /// <summary>
        /// Calls back before returning, with a plain string as the error object.
        /// </summary>
        public void LoadAd(Action<object> onSuccess, Action<object> onFailure) => onFailure("unavailable");
    }
}
