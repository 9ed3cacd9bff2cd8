using Quorvex.Ads.Core;
using Quorvex.Ads.InMobi;
using Quorvex.Ads.Liftoff;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Delivery;

/// <summary>Hands the configured publisher signals to the two networks that take them, before each request.</summary>
public sealed class PublisherSignals(AdManager adManager)
{
    private LiftoffPublisherSignals? liftoff;
    private InMobiPublisherSignals? inMobi;

    public void SetSignals()
    {
        try
        {
            var settings = adManager.Config.PublisherSignals;
            Liftoff.SetSignals(settings.Liftoff);
            InMobi.SetSignals(settings.InMobi);
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    public void ClearSignals()
    {
        try
        {
            Liftoff.ClearAll();
            InMobi.ClearAll();
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    // The plugin singletons are fetched when first needed, after the host installed them.
    private LiftoffPublisherSignals Liftoff => liftoff ??= new LiftoffPublisherSignals();

    private InMobiPublisherSignals InMobi => inMobi ??= new InMobiPublisherSignals(adManager);
}
