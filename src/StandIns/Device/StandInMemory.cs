/*
 * Builds each memory reading from the garbage collector's last recorded figures and counts the
 * readings.
 */
using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The memory plugin: the process's own figures; never throws.</summary>
public sealed class StandInMemory : INativeMemoryPlugin
{
    public int Reads { get; private set; }

    public NativeMemoryFields GetMemoryInfo()
    {
        Reads++;
        var info = GC.GetGCMemoryInfo();
        // Kept to at least 1 MiB, so the total stays positive even when the collector reports
        // zero.
        var total = Math.Max(1L << 20, info.TotalAvailableMemoryBytes);
        return new NativeMemoryFields(total, Math.Max(0, total - info.MemoryLoadBytes), info.MemoryLoadBytes >= info.HighMemoryLoadThresholdBytes);
    }
}
