using Engine.Tasks;
using Quorvex.Analytics.Hub;

namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>Hands every event to the Adjust manager, which sends only the names in its token table.</summary>
public sealed class AdjustAnalyticsTracker(IAdjustManager manager) : AnalyticsTracker
{
    public override void Init() => manager.Init().Forget("[QVXSDK][Adjust] Init");

    protected override void LogEventImplementation(Event e, DateTime? customTimestamp) =>
        manager.SendEvent(e.Name, PartnerTexts.Of(e));
}
