/*
 * Pairs a server goal, which gives the target, settings and rewards, with the one number that the
 * player's save holds. A goal is built from the server's model and LoadFromSave then copies the
 * saved amount in. The parameterless constructor serves deserialisation and leaves Target at 0, no
 * settings and no rewards. Such an object is therefore only a carrier for the collected amount.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Events;
using Tiles.LiveOpsEvents.Validation;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>One goal of an objective; only the collected amount is stored.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LiveOpsGoalModel
{
    private readonly LiveOpsObjectiveSettings? objectiveSettings;

    private readonly ObjectiveGoalModel? objectiveGoalModel;

    [JsonProperty("collected")] private int collected;

    [JsonConstructor]
    public LiveOpsGoalModel()
    {
        Rewards = [];
    }

    public LiveOpsGoalModel(ObjectiveGoalModel? objectiveGoalModel)
    {
        Rewards = [];
        this.objectiveGoalModel = objectiveGoalModel;
        if (objectiveGoalModel is null)
            return;
        var rewards = objectiveGoalModel.Rewards?.OfType<ItemContent>().ToArray() ?? [];
        // A server goal without item rewards gets one parsed default, so Rewards[0] exists for it;
        // only a goal without a server model has an empty array.
        Rewards = rewards.Length > 0 ? rewards : [LiveOpsDefaultItemContentJson.Parse()];
        var settings = objectiveGoalModel.ObjectiveSettings;
        objectiveSettings = new LiveOpsObjectiveSettings(LiveOpsEventPayloadVerifier.GetRequiredFieldByEventType(settings?.Key ?? string.Empty), settings);
    }

    public int Target => objectiveGoalModel?.Target ?? 0;

    public int Collected
    {
        get => collected;
        set => collected = value;
    }

    public LiveOpsObjectiveSettings? ObjectiveSettings => objectiveSettings;

    public ObjectiveGoalModel? ObjectiveGoalModel => objectiveGoalModel;

    public ItemContent[] Rewards { get; }

    /// <summary>Adds without an upper clamp; the manager keeps a goal within its target.</summary>
    public void AddCollected(int collectedAmount) => collected += collectedAmount;

    public void ResetCollected() => collected = 0;

    public void LoadFromSave(LiveOpsGoalModel objectiveGoal) => collected = objectiveGoal.collected;
}
