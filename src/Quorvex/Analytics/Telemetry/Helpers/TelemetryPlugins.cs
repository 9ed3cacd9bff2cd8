using Engine.Loop;
namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Telemetry's plugins and facts, one bundle for the composition to hand in.</summary>
public sealed class TelemetryPlugins
{
    public required IDeviceSpecs Device { get; init; }

    public IPerformanceTracePlugin? Trace { get; init; }

    public Func<IResumeTimePlugin>? ResumeTime { get; init; }

    public IActivityStartupTimePlugin? StartupTime { get; init; }

    public Func<IThermalStatusPlugin>? Thermal { get; init; }

    public Func<float> RandomValue { get; init; } = () => (float)SharedRandom.CurrentIncidental.NextDouble();
}
