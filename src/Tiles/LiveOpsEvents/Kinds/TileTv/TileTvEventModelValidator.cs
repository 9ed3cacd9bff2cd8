/*
 * Keeps Tile TV's fallback milestones as JSON and hands them, freshly parsed, to the goal
 * validation of an event's active objective. The comparing and replacing happen there; this class
 * only decides what the defaults are.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Json;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Validation;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>
/// Tile TV always has its three milestones: an event with fewer gets the default three, with no progress; one with
/// more keeps its first three.
/// </summary>
public sealed class TileTvEventModelValidator : ILiveOpsEventModelValidator
{
    /// <summary>
    /// Each target counts only its own milestone's videos, so 1, 2 and 2 are reached after 1, 3 and
    /// 5 videos in all. The text must stay valid JSON in the shape of ObjectiveGoalModel, since it
    /// is parsed only when an event is validated and a slip would surface there, not at build time.
    /// </summary>
    public const string DefaultGoalsJson = """
        [
          {"objective_settings": {"key": "tile_tv", "payload": {}}, "target": 1, "localisation_keys": [],
           "rewards": [{"uuid": "1f2685f3-19dd-438d-aedb-15e7c3e5172a", "item_type": "power_up_shuffle", "quantity": 1,
             "payload": {"id": 507, "type": "power_up_shuffle", "attributes": {}, "reward_type": "power_up_shuffle"}}]},
          {"objective_settings": {"key": "tile_tv", "payload": {}}, "target": 2, "localisation_keys": [],
           "rewards": [{"uuid": "d4793f81-6076-4027-aab6-69012b620278", "item_type": "power_up_match", "quantity": 1,
             "payload": {"id": 506, "type": "power_up_match", "attributes": {}, "reward_type": "power_up_match"}}]},
          {"objective_settings": {"key": "tile_tv", "payload": {}}, "target": 2, "localisation_keys": [],
           "rewards": [{"uuid": "32c7a9e2-c41c-4ac6-ab72-830d0a531a71", "item_type": "chest", "quantity": 1,
             "payload": {"id": 329, "type": "chest",
               "content": [
                 {"id": 6, "type": "power_up_undo", "amount": 1, "quantity": 1, "attributes": {}, "reward_type": "power_up_undo"},
                 {"id": 5, "type": "power_up_match", "amount": 1, "quantity": 1, "attributes": {}, "reward_type": "power_up_match"},
                 {"id": 7, "type": "power_up_shuffle", "amount": 1, "quantity": 1, "attributes": {}, "reward_type": "power_up_shuffle"}],
               "operation": {"type": "each", "attributes": {}}, "attributes": {"tier": 0}, "reward_type": "chest"}}]}
        ]
        """;

    public string EventType => LiveOpsEventTypes.TileTvEventTypeKey;

    /// <summary>
    /// Parses on each call, so every event gets goal objects of its own and progress written to one
    /// cannot show up in another. JSON that holds null gives an empty list.
    /// </summary>
    public static IReadOnlyList<ObjectiveGoalModel?> DefaultGoals() => JSON.Deserialize<List<ObjectiveGoalModel?>>(DefaultGoalsJson) ?? [];

    /// <summary>
    /// An event without an active objective is left as it is, with no default goals added.
    /// </summary>
    public void Validate(LiveOpsEventModel eventModel) => eventModel.ActiveObjective?.ValidateGoals(DefaultGoals());
}
