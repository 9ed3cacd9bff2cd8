/*
 * Contract for a memory reading, with sizes that MemoryInfoDecorator treats as bytes.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IMemoryInfo
{
    long TotalMemory { get; }

    long AvailableMemory { get; }

    bool IsLowMemory { get; }
}
