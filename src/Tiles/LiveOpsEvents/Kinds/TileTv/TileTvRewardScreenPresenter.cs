using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>The reward of the milestone just reached, shown on the live-ops rewards screen.</summary>
public sealed class TileTvRewardScreenPresenter(ILiveOpsEventGoalRewardScreen rewardScreen, LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor)
{
    public async Task GiveRewards(TileTvFacade tileTvFacade)
    {
        var reward = liveOpsEventRewardsProcessor.GetGoalRewardToGiveInfo(tileTvFacade.EventsManager.ActiveEvent);
        if (reward.IsEmptyOrError)
            return;
        await rewardScreen.Show(tileTvFacade, reward);
    }
}
