/*
 * Keeps badges in the order they were added and expresses their rank only through sibling indexes,
 * which SortBadges rewrites after each AddBadge and each SagaMapBadgeViewChanged event.
 */
using Tiles.Core.Events;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Map;

/// <summary>The home screen's row of event badges, the highest event priority first.</summary>
public sealed class LiveOpsEventSagaMapBadgeLayout : Behaviour, ILiveOpsEventBadgeLayout
{
    private readonly List<LiveOpsEventSagaMapBadge> childBadges = [];
    private AppEvents? appEvents;
    private LiveOpsEventsSorter? sorter;

    public IReadOnlyList<LiveOpsEventSagaMapBadge> ChildBadges => childBadges;

    [Inject]
    public void Inject(AppEvents appEvents, LiveOpsEventsSorter sorter)
    {
        this.appEvents = appEvents;
        this.sorter = sorter;
        appEvents.SagaMapBadgeViewChanged += SortBadges;
    }

    protected override void OnDestroy()
    {
        // The event would otherwise keep a destroyed layout alive and go on calling it.
        if (appEvents is not null)
            appEvents.SagaMapBadgeViewChanged -= SortBadges;
        base.OnDestroy();
    }

    public void AddBadge(LiveOpsEventSagaMapBadge badge)
    {
        childBadges.Add(badge);
        SortBadges();
    }

    public void SortBadges()
    {
        // Destroyed badges are not taken out when they go, so they must be dropped before
        // positions are given out.
        childBadges.RemoveAll(b => b.IsDestroyed);
        if (childBadges.Count < 2)
            return;
        // The sorter's order is stable: equal priorities keep the order they came in.
        var ordered = sorter?.SortBadgesByPriority(childBadges) ?? childBadges;
        // Badges of priority 3 and 8 get indexes 1 and 0; without a sorter the order of adding is
        // used.
        for (var i = 0; i < ordered.Count; i++)
            ordered[i].Transform.SiblingIndex = i;
    }
}
