/*
 * Asks the memory plugin on each call and copies its three fields into a new MemoryInfo.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

public static class MemoryPlugin
{
    public static MemoryInfo GetMemoryInfo()
    {
        var fields = PlatformPlugins.Current.Memory.GetMemoryInfo();
        return new MemoryInfo { TotalMemory = fields.TotalMem, AvailableMemory = fields.AvailMem, IsLowMemory = fields.LowMemory };
    }
}
