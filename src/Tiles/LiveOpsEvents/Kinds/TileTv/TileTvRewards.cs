using Engine.Settings;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>
/// Each video watched to its end is one step; a won level is none. A step is queued durably first and claimed by the
/// screen afterwards, so a kill in between pays it at the next start.
/// </summary>
public sealed class TileTvRewards(LiveOpsEventRewardsServices services)
    : LiveOpsEventRewards(services)
{
    public override int CollectedAmount => 1;

    protected override string EventTypeKey => LiveOpsEventTypes.TileTvEventTypeKey;

    /// <summary>Queues one watched video for the event of that id.</summary>
    public void SaveProgressInTileTvEvent(int id)
    {
        LiveOpsEventsManager.SetLastInteractedEventId(id);
        // The start's giving finds the event by this id: it must be on disk before what it will give.
        StoredSettings.Save();
        SavePendingRewardsToCollect(CollectedAmount);
    }

    protected override void OnNewMaxLevel(int oldLevel, int newLevel)
    {
    }
}
