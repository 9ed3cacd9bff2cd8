/*
 * Marks a lifetime handler, whether it sends analytics or does nothing.
 */
namespace Tiles.LiveOpsEvents.Analytics;

public interface IEventLifetimeAnalyticsHandler;
