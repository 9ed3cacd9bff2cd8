/*
 * Reads platform memory through MemoryPlugin; each property asks for its own reading, so values
 * read in turn may belong to different moments.
 */
using Quorvex.Analytics.Plugins;
using Quorvex.Platform.Device;

namespace Quorvex.Analytics.Hosting;

/// <summary>The platform's memory bridge, in megabytes.</summary>
public sealed class BridgeMemory : IMemoryPlugin
{
    public long TotalMegabytes => MemoryPlugin.GetMemoryInfo().TotalMemoryMb;

    public long AvailableMegabytes => MemoryPlugin.GetMemoryInfo().AvailableMemoryMb;

    public bool IsLow => MemoryPlugin.GetMemoryInfo().IsLowMemory;
}
