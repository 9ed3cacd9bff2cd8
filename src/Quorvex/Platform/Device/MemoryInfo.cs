namespace Quorvex.Platform.Device;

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
