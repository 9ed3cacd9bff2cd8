/*
 * The objective details of an activity as JSON data. Rewards and settings here belong to the
 * objective itself, while each goal carries its own.
 */
using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class ObjectiveModel
{
    [DataMember(Name = "id")] public int Id { get; set; }

    [DataMember(Name = "rewards")] public CachedItemContent?[]? Rewards { get; set; }

    [DataMember(Name = "objective_goals")] public ObjectiveGoalModel?[]? ObjectiveGoals { get; set; }

    [DataMember(Name = "objective_settings")] public ObjectiveSettingsModel? ObjectiveSettings { get; set; }
}
