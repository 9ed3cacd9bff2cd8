/*
 * Declares the Adjust calls for start-up, device id, push token and tracking; the id comes back
 * through a callback, not a return value.
 */
namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>The Adjust SDK calls this system makes.</summary>
public interface IAdjustSdk
{
    void AddGlobalCallbackParameter(string key, string value);

    void Start(AdjustConfiguration configuration);

    void GetAdid(Action<string> answer);

    void SetPushToken(string token);

    void TrackEvent(AdjustEvent adjustEvent);

    void TrackAdRevenue(AdjustAdRevenue revenue);
}
