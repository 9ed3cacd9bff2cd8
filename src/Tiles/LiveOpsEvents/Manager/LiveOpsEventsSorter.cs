/*
 * Builds new ordered lists with LINQ's stable sorts and leaves the input untouched, so a caller
 * must use the returned list.
 */
using Tiles.LiveOpsEvents.Facade;

namespace Tiles.LiveOpsEvents.Manager;

/// <summary>Orders kinds, steps and badges by their events' priorities, highest first; equal ones keep their order.</summary>
public sealed class LiveOpsEventsSorter
{
    /// <summary>
    /// Facades with no unlocked event are dropped first, which makes the null-forgiving access
    /// below hold; the intro order instead keeps them and, false sorting before true, puts those
    /// without an active event behind.
    /// </summary>
    public List<ILiveOpsEventFacade> SortFacadesByPriority(IEnumerable<ILiveOpsEventFacade> liveOpsEventFacades) =>
        [.. liveOpsEventFacades.Where(f => f.EventsManager.ActiveUnlockedEvent is not null)
            .OrderByDescending(f => f.EventsManager.ActiveUnlockedEvent!.Priority)];

    /// <summary>Tile TV's intro comes after every other kind's.</summary>
    public List<ILiveOpsEventFacade> SortFacadesForIntroOverlayByPriority(IEnumerable<ILiveOpsEventFacade> liveOpsEventFacades) =>
        [.. liveOpsEventFacades
            .OrderBy(f => f.EventType == LiveOpsEventTypes.TileTvEventTypeKey)
            .ThenBy(f => f.EventsManager.ActiveEvent is null)
            .ThenByDescending(f => f.EventsManager.ActiveEvent?.Priority ?? 0)];

    /// <summary>
    /// ShouldBeShown is asked before sorting, so hidden presenters take no place in the list.
    /// </summary>
    public List<T> SortShowablePresentersByPriority<T>(IEnumerable<T> eventPresenters) where T : IShowableEventPresenter =>
        [.. eventPresenters.Where(p => p.ShouldBeShown()).OrderByDescending(p => p.EventPriority)];

    public List<T> SortBadgesByPriority<T>(IEnumerable<T> childBadges) where T : IPrioritizedEventItem =>
        [.. childBadges.OrderByDescending(b => b.EventPriority)];
}
