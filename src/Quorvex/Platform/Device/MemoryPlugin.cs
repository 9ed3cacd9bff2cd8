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

/// <summary>The device's memory in bytes; the megabyte figures use integer division.</summary>
public sealed class MemoryInfo
{
    private const long Megabyte = 1_048_576;

    public long TotalMemory { get; init; }

    public long AvailableMemory { get; init; }

    public bool IsLowMemory { get; init; }

    public long TotalMemoryMb => TotalMemory / Megabyte;

    public long AvailableMemoryMb => AvailableMemory / Megabyte;
}
