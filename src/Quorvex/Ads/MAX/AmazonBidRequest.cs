using Quorvex.Ads.Plugins;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.MAX;

/// <summary>
/// One pre-bid of the publisher ad service for a slot: loaded once, it hands its response or its error to whoever
/// listens (the mediation SDK's local extra parameters). A listener or a service call that throws is logged and the
/// mediation load goes on without a pre-bid.
/// </summary>
public sealed class AmazonBidRequest(IAmazonAdRequest request, string slotId)
{
    public string SlotId { get; } = slotId;

    public event Action<object>? Succeeded;

    public event Action<object>? Failed;

    public void Load()
    {
        try
        {
            request.LoadAd(response => Guarded(Succeeded, response), error => Guarded(Failed, error));
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    private static void Guarded(Action<object>? handler, object value)
    {
        try
        {
            handler?.Invoke(value);
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }
}
