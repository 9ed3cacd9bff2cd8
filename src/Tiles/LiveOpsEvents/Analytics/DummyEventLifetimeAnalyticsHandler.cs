namespace Tiles.LiveOpsEvents.Analytics;

/// <summary>For a kind that logs nothing of this part.</summary>
public sealed class DummyEventLifetimeAnalyticsHandler : IEventLifetimeAnalyticsHandler;
