/*
 * Immutable memory reading in bytes, filled by PlatformAnalyticsProxy.GetMemoryInfo.
 */
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Platform;

public sealed record PlatformMemoryInfo(long TotalMemory, long AvailableMemory, bool IsLowMemory) : IMemoryInfo;
