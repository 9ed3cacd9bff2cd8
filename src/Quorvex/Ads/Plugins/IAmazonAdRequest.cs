namespace Quorvex.Ads.Plugins;

/// <summary>One bid request of the publisher ad service.</summary>
public interface IAmazonAdRequest
{
    /// <summary>Exactly one of the callbacks answers, with the service's response or its native error object.</summary>
    void LoadAd(Action<object> onSuccess, Action<object> onFailure);
}
