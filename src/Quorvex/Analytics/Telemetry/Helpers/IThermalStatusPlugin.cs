/*
 * Supplies thermal readings to ThermalStatusAndroidProxy, which registers its listener just above
 * API level 28.
 */
namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>The platform's thermal status listener.</summary>
public interface IThermalStatusPlugin
{
    int ApiLevel { get; }

    void AddStatusListener(Action<int> listener);

    void RemoveStatusListener(Action<int> listener);

    int GetThermalStatus();
}
