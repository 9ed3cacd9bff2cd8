/*
 * Accepts publisher signals by name, with overloads that keep integers, doubles and texts apart;
 * ClearAll takes no name.
 */
namespace Quorvex.Ads.Plugins;

public interface IPublisherSignalsPlugin
{
    void SetLast30DaysUserPltvUsd(double value);

    void Set(string signal, int value);

    void Set(string signal, double value);

    void Set(string signal, string value);

    void ClearAll();
}
