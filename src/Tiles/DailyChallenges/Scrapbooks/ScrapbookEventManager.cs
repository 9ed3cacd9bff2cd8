using Quorvex.LiveOpsClient.ProgressionEvents;
using Tiles.Analytics;

namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>
/// The game's one progression-event manager, so its events are exactly the scrapbooks. A scrapbook's start is
/// reported by the daily challenges themselves; its end is the daily challenge's end.
/// </summary>
public sealed class ScrapbookEventManager(TileGameAnalytics tileGameAnalytics)
    : ProgressionEventManager<ScrapbookEvent, ScrapbookEventConfig, ScrapbookEventLevelConfig>, IInitializable
{
    public void Initialize() => Init();

    public override void EvenBecameActive(int eventId)
    {
    }

    public override void EventBecameInactive(int eventId) => tileGameAnalytics.LogDailyChallengeEnded(eventId);
}
