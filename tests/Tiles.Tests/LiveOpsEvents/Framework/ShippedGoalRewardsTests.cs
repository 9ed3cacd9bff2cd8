/*
 * Reads the local server's shipped events and runs each goal reward through LiveOpsRewardsClamper,
 * failing if any quantity would be changed.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Tiles.Economy.Rewards;

namespace Tiles.Tests.LiveOpsEvents.Framework;

/// <summary>The local server's events promise only prizes the client shows and pays as they stand.</summary>
public sealed class ShippedGoalRewardsTests
{
    [Fact]
    public void Every_goal_reward_of_the_shipped_events_lies_within_what_the_client_pays()
    {
        var events = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "backend", "liveops", "events.json")));
        var rewards = events.SelectTokens("$.events[*].activities[*].objective.objective_goals[*].rewards[*]").Cast<JObject>().ToList();
        // A changed JSON layout would match nothing and let the test pass without checking a
        // reward.
        Assert.NotEmpty(rewards);
        var clamper = new LiveOpsRewardsClamper();
        var cut = new List<string>();
        foreach (var reward in rewards)
        {
            // ClampRewards changes the item in place, so a new Reward is built and compared with
            // the untouched JSON.
            var item = new Reward { RewardType = (string?)reward["item_type"], Quantity = (long)reward["quantity"]! };
            clamper.ClampRewards(item);
            // Collected rather than asserted at once, so one run lists all the rewards that are
            // cut.
            if (item.Quantity != (long)reward["quantity"]!)
                cut.Add($"{reward["uuid"]}: {reward["quantity"]} {item.RewardType} is paid as {item.Quantity}");
        }
        Assert.Empty(cut);
    }
}
