using Engine.Loop;

namespace Quorvex.LiveOpsClient.Triggers;

internal static class UnixTime
{
    /// <summary>Whole seconds since 1970 of the run's UTC clock, truncated.</summary>
    public static int NowSeconds() => (int)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
