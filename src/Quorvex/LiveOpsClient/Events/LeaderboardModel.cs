/*
 * The leaderboard details of an activity as JSON data; the reward and bot lists may be null or
 * hold null entries.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class LeaderboardModel
{
    [DataMember(Name = "id")] public int Id { get; set; }

    [DataMember(Name = "win_flow_animation")] public bool WinFlowAnimation { get; set; }

    [DataMember(Name = "ranked_rewards")] public RankedRewardsModel?[]? RankedRewards { get; set; }

    [DataMember(Name = "bot_sets")] public LeaderboardBotModel?[]? Bots { get; set; }
}
