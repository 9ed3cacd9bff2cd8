using Tiles.App.Config.Sections;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>What the goal-rewards screen shows: the reward's icon and its amount.</summary>
public sealed class LiveOpsEventRewardsScreenIntent : UiScreenTemplateWithIdIntent
{
    public LiveOpsEventGoalRewardedStates RewardType { get; set; }

    public int Amount { get; set; }
}
