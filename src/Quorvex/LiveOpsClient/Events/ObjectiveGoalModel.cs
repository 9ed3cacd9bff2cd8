/*
 * One goal of an objective as JSON data, with rewards and settings of its own beside those of the
 * objective. Its lists may be null or hold null entries.
 */
using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class ObjectiveGoalModel
{
    [DataMember(Name = "objective_settings")] public ObjectiveSettingsModel? ObjectiveSettings { get; set; }

    /// <summary>The amount to reach.</summary>
    [DataMember(Name = "target")] public int Target { get; set; }

    [DataMember(Name = "rewards")] public CachedItemContent?[]? Rewards { get; set; }

    [DataMember(Name = "localisation_keys")] public LocalisationKey?[]? LocalisationKeys { get; set; }
}
