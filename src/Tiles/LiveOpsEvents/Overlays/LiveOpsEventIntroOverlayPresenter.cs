using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Overlays;

/// <summary>On arrival at the map each kind, in priority order, may unlock its event and show its introduction.</summary>
public class LiveOpsEventIntroOverlayPresenter(IEnumerable<ILiveOpsEventFacade> facades, LiveOpsEventsSorter sorter) : ILiveOpsEventIntroOverlays
{
    private readonly ILiveOpsEventFacade[] facades = facades.ToArray();

    /// <summary>True when the player left an introduction with its play button.</summary>
    public virtual async Task<bool> TryShowLiveOpsEventsIntroOverlays(CancellationTokenSource? cancellationTokenSource)
    {
        foreach (var facade in sorter.SortFacadesForIntroOverlayByPriority(facades))
        {
            if (cancellationTokenSource is { IsCancellationRequested: true })
                return false;
            if (await facade.Unlocker.TryUnlock())
                return true;
        }
        return false;
    }
}
