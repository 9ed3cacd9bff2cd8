/*
 * Ties a rank to its rewards, for races and leaderboards alike; the rewards may be null.
 */
using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class RankedRewardsModel
{
    [DataMember(Name = "rank")] public int Rank { get; set; }

    [DataMember(Name = "rewards")] public CachedItemContent?[]? Rewards { get; set; }
}
