using Quorvex.Ads.Plugins;

namespace StandIns.Ads;

/// <summary>A network's publisher-signal singleton: it keeps the signals it was given until cleared.</summary>
public sealed class StandInPublisherSignals : IPublisherSignalsPlugin
{
    public Dictionary<string, object> Values { get; } = [];

    public void SetLast30DaysUserPltvUsd(double value) => Values["last_30_days_user_pltv_usd"] = value;

    public void Set(string signal, int value) => Values[signal] = value;

    public void Set(string signal, double value) => Values[signal] = value;

    public void Set(string signal, string value) => Values[signal] = value;

    public void ClearAll() => Values.Clear();
}
