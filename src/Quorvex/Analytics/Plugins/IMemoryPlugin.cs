namespace Quorvex.Analytics.Plugins;

/// <summary>The device's memory plugin; never throws.</summary>
public interface IMemoryPlugin
{
    /// <summary>Total memory in megabytes.</summary>
    long TotalMegabytes { get; }

    long AvailableMegabytes { get; }

    bool IsLow { get; }
}
