using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Events;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>An objective's goals with what the player collected towards each.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LiveOpsObjectiveModel
{
    [JsonProperty("objective_goals", Order = 0)] private List<LiveOpsGoalModel> objectiveGoals = [];

    private readonly ObjectiveModel? objectiveModel;

    // A record read back and written again without its server objective keeps the id it was read with.
    private int storedId;

    [JsonConstructor]
    public LiveOpsObjectiveModel()
    {
    }

    public LiveOpsObjectiveModel(ObjectiveModel? objectiveModel)
    {
        this.objectiveModel = objectiveModel;
        foreach (var goal in objectiveModel?.ObjectiveGoals ?? [])
            objectiveGoals.Add(new LiveOpsGoalModel(goal));
    }

    [JsonProperty("id", Order = 1)]
    public int Id
    {
        get => objectiveModel?.Id ?? storedId;
        private set => storedId = value;
    }

    public CachedItemContent?[]? Rewards => objectiveModel?.Rewards;

    public IReadOnlyList<LiveOpsGoalModel> ObjectiveGoals => objectiveGoals;

    public void LoadFromSave(LiveOpsObjectiveModel? saved)
    {
        if (saved is null)
            return;
        var count = Math.Min(objectiveGoals.Count, saved.objectiveGoals.Count);
        for (var i = 0; i < count; i++)
            objectiveGoals[i].LoadFromSave(saved.objectiveGoals[i]);
    }

    public void ResetGoals()
    {
        foreach (var goal in objectiveGoals)
            goal.ResetCollected();
    }

    /// <summary>Makes the goal list match a changed server objective: rebuilt when it grew, cut when it shrank.</summary>
    public void ValidateGoals(IReadOnlyList<ObjectiveGoalModel?> objectiveGoalModels)
    {
        if (objectiveGoals.Count < objectiveGoalModels.Count)
        {
            objectiveGoals.Clear();
            foreach (var goal in objectiveGoalModels)
                objectiveGoals.Add(new LiveOpsGoalModel(goal));
        }
        else if (objectiveGoals.Count > objectiveGoalModels.Count)
        {
            objectiveGoals.RemoveRange(objectiveGoalModels.Count, objectiveGoals.Count - objectiveGoalModels.Count);
        }
    }
}
