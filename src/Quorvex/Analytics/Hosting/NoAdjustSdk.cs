/*
 * Implements the Adjust interface with calls that do nothing and keep nothing, for running with no
 * Adjust SDK.
 */
using Quorvex.Analytics.Partners.Adjust;

namespace Quorvex.Analytics.Hosting;

public sealed class NoAdjustSdk : IAdjustSdk
{
    public void AddGlobalCallbackParameter(string key, string value)
    {
    }

    public void Start(AdjustConfiguration configuration)
    {
    }

    /// <summary>
    /// Answers before returning, on the caller's thread, so a caller waiting for the id is not left
    /// hanging.
    /// </summary>
    public void GetAdid(Action<string> answer) => answer(string.Empty);

    public void SetPushToken(string token)
    {
    }

    public void TrackEvent(AdjustEvent adjustEvent)
    {
    }

    public void TrackAdRevenue(AdjustAdRevenue revenue)
    {
    }
}
