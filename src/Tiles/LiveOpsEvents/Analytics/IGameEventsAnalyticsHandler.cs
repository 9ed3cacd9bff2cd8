/*
 * Marks a handler of level start and end analytics.
 */
namespace Tiles.LiveOpsEvents.Analytics;

public interface IGameEventsAnalyticsHandler;
