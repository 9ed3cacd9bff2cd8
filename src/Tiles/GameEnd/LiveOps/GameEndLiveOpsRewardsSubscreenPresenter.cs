using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.GameEnd.LiveOps;

/// <summary>Pays an event's goals on the earlier result screen while its bar fills; the event is the bar's own.</summary>
public sealed class GameEndLiveOpsRewardsSubscreenPresenter(ILiveOpsEventFacadeProvider facadeProvider)
{
    public async Task GiveRewardsWhileUpdatingProgressBar(LiveOpsEventProgressBar progressBar)
    {
        if (progressBar.EventType is not { } eventType || facadeProvider.Get(eventType) is not { } facade)
        {
            Log.Error("Can't give rewards. No event of type " + progressBar.EventType);
            return;
        }
        await facade.Rewards.GiveRewardsWhileUpdatingProgressBar(progressBar);
    }
}
