/*
 * Hands one server-supplied signal to the signals plugin looked up by class name; a signal absent
 * from the server values is left unset, and the calls do nothing when no plugin object was
 * obtained.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Ads.Config;
using Quorvex.Ads.Plugins;

namespace Quorvex.Ads.Liftoff;

public sealed class LiftoffPublisherSignals
{
    public const string ClassName = "com.quorvex.liftoff.LiftoffPublisherSignals";

    private readonly IPublisherSignalsPlugin? javaObject = AdPlugins.Current.Signals(ClassName);

    public void SetSignals(Signals signals)
    {
        if (signals.Server.TryGetValue("ltv_normalised_360", out var value))
            Guarded.Run(() => SetLast30DaysUserPltvUsd(value!.Value<double>()));
    }

    public void SetLast30DaysUserPltvUsd(double data) => javaObject?.SetLast30DaysUserPltvUsd(data);

    public void ClearAll() => javaObject?.ClearAll();

}
