/*
 * Reports memory figures taken from the garbage collector's view of the machine, asking afresh on
 * each access and counting each access in Reads.
 */
using Quorvex.Analytics.Plugins;

namespace StandIns.Telemetry;

/// <summary>The memory plugin: the process's own figures, never a failure.</summary>
public sealed class StandInMemory : IMemoryPlugin
{
    private const long Megabyte = 1024 * 1024;

    public int Reads { get; private set; }

    public long TotalMegabytes
    {
        get
        {
            Reads++;
            // The floor of 1 keeps a caller that divides by the total away from zero.
            return Math.Max(1, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);
        }
    }

    public long AvailableMegabytes
    {
        get
        {
            Reads++;
            var info = GC.GetGCMemoryInfo();
            // Load above the total gives 0, not a negative figure.
            return Math.Max(0, (info.TotalAvailableMemoryBytes - info.MemoryLoadBytes) / Megabyte);
        }
    }

    public bool IsLow
    {
        get
        {
            Reads++;
            var info = GC.GetGCMemoryInfo();
            return info.MemoryLoadBytes >= info.HighMemoryLoadThresholdBytes;
        }
    }
}
