/*
 * Reads session values from the session helper at each access and turns its seconds into TimeSpan.
 * Number, start time and total break are static there; length and last break need the instance and
 * are zero without it.
 */
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Sessions;

namespace Quorvex.Analytics.Library.Platform;

public sealed class PlatformSessionInfo(AnalyticsSessionHelper? helper) : ISessionInfo
{
    public int SessionNumber => AnalyticsSessionHelper.SessionNumber;

    public DateTime SessionStartTime => AnalyticsSessionHelper.SessionStartTime;

    public TimeSpan SessionLength => TimeSpan.FromSeconds(helper?.GetSessionLength(true) ?? 0);

    public TimeSpan SessionLastBreakLength => TimeSpan.FromSeconds(helper?.SessionLastBreakLength ?? 0);

    public TimeSpan SessionTotalBreakLength => TimeSpan.FromSeconds(AnalyticsSessionHelper.SessionTotalBreakLength);
}
