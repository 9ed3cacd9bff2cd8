using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>The race's events and analytics as a round needs them; the race facade answers.</summary>
public interface IRaceEventContext
{
    LiveOpsEventsManager EventsManager { get; }

    /// <summary>The race analytics, or null when the kind's analytics is another.</summary>
    IRaceRoundAnalytics? RaceAnalytics { get; }
}
