/*
 * Joins a server activity with the player's progress: a model built from the server's data takes
 * over, through LoadFromSave, the objective progress of one read from storage.
 */
using Quorvex.LiveOpsClient.Events;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>One server activity with the player's progress in its objective; only the objective is stored.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LiveOpsEventActivityModel
{
    private readonly ActivityModel? eventActivityModel;

    private readonly string? configRef;

    [JsonProperty("objective_model")] private LiveOpsObjectiveModel? objectiveModel;

    /// <summary>
    /// Serves reading from storage: the objective comes from the JSON, while the server activity
    /// and config reference stay null.
    /// </summary>
    [JsonConstructor]
    public LiveOpsEventActivityModel()
    {
    }

    public LiveOpsEventActivityModel(ActivityModel? activityModel)
    {
        eventActivityModel = activityModel;
        if (activityModel is null)
            return;
        if (activityModel.Objective is { } objective)
            objectiveModel = new LiveOpsObjectiveModel(objective);
        configRef = activityModel.ConfigRef;
    }

    public DateTime StartAt => DateTime.UnixEpoch.AddSeconds(eventActivityModel?.StartAt ?? 0);

    /// <summary>
    /// A missing end gives DateTime.MaxValue, so the activity never runs out, whereas a missing
    /// start gives the Unix epoch.
    /// </summary>
    public DateTime EndAt => LiveOpsEventModel.ToDate(eventActivityModel?.EndAt);

    public ActivityModel? EventActivityModel => eventActivityModel;

    public LiveOpsObjectiveModel? ObjectiveModel => objectiveModel;

    public string? ConfigRef => configRef;

    public void LoadFromSave(LiveOpsEventActivityModel saved)
    {
        // Progress goes only into an objective the server's activity has; a saved one on its own
        // is not adopted.
        if (objectiveModel is not null)
            objectiveModel.LoadFromSave(saved.objectiveModel);
    }
}
