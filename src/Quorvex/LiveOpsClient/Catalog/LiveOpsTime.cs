using Engine.Loop;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>The client's clock: the run's UTC time.</summary>
public sealed class LiveOpsTime : ITime
{
    public DateTime GetNowDataTime() => Time.UtcNow;
}
