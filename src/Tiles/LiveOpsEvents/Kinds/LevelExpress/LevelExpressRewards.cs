using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Each new highest level won moves level express one step; the framework pays the goals it completes.</summary>
public sealed class LevelExpressRewards(LiveOpsEventRewardsServices services)
    : LiveOpsEventRewards(services)
{
    public override int CollectedAmount => 1;

    protected override string EventTypeKey => LiveOpsEventTypes.LevelExpressEventTypeKey;
}
