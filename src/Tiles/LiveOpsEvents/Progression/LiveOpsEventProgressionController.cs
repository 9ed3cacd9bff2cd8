/*
 * Builds one row model per goal of the active event, with its first reward, the clamped amount and
 * the collected count. Initialize starts a wait for the event loader, builds the rows once and
 * only then subscribes Rebuild to the unlocker's events. Rebuild refills one list in place and
 * LiveOpsProgressionModels exposes that same list, so a reader who keeps it sees later contents.
 */
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Progression;

/// <summary>Turns the active event's goals into the rows of its ladder, after loading and on each unlock.</summary>
public sealed class LiveOpsEventProgressionController(LiveOpsEventsManager eventsManager, EventLoaderFromLiveOps eventLoader,
    ILiveOpsEventUnlocker unlocker, IRewardsClamper rewardsClamper) : ILiveOpsEventProgressionController, IInitializable, IDisposable
{
    private readonly List<LiveOpsEventProgressionModel> liveOpsProgressionModels = [];

    public IReadOnlyList<LiveOpsEventProgressionModel> LiveOpsProgressionModels => liveOpsProgressionModels;

    public void Initialize() => InitializeAsync().Forget("Building an event's goal ladder failed");

    private async Task InitializeAsync()
    {
        await eventLoader.InitializationCompleteTask;
        Rebuild();
        unlocker.EventUnlocked += Rebuild;
        unlocker.EventUnlockedUpdated += Rebuild;
    }

    public void Dispose()
    {
        unlocker.EventUnlocked -= Rebuild;
        unlocker.EventUnlockedUpdated -= Rebuild;
    }

    public void Rebuild()
    {
        var activeEvent = eventsManager.ActiveEvent;
        // Returning before the Clear keeps the earlier rows when there is no active event or it
        // has no goals.
        if (activeEvent?.ActiveObjective?.ObjectiveGoals is not { } goals)
            return;
        liveOpsProgressionModels.Clear();
        for (var i = 0; i < goals.Count; i++)
        {
            var goal = goals[i];
            string? type = null;
            var count = 0;
            IReadOnlyDictionary<string, Newtonsoft.Json.Linq.JToken?>? attributes = null;
            if (goal.Rewards is { Length: > 0 } contents)
            {
                var reward = ItemContentConverter.ToReward(contents[0]);
                if (RewardProcessor.GetRewardResult(reward) is { } result)
                {
                    // Clamping changes the result, not the reward, so the first item's count is
                    // copied back. A chest keeps its own quantity.
                    rewardsClamper.ClampRewards(result);
                    if (!result.IsChest && result.Items.Count > 0)
                        reward.Quantity = result.Items[0].Count;
                }
                type = reward.RewardType;
                // The clamp stops a quantity beyond the int range from wrapping round in the cast.
                count = (int)Math.Clamp(reward.Quantity, int.MinValue, int.MaxValue);
                attributes = reward.Attributes;
            }
            // Goals before the active one are reported as full whatever their own count says; with
            // active index 2, rows 0 and 1 read target of target.
            var collected = i < activeEvent.ActiveGoalIndex ? goal.Target : goal.Collected;
            liveOpsProgressionModels.Add(new LiveOpsEventProgressionModel(i, type, count, collected, goal.Target, attributes));
        }
    }
}
