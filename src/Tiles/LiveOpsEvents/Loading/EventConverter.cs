/*
 * Turns a server event, given as an object or as JSON text, into a model, or into null when it is
 * not taken. Both entry points pass the activity check in Convert before ConvertInternal picks the
 * class.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Json;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Loading;

/// <summary>Whether a server event is taken, and as which model class.</summary>
public class EventConverter
{
    public LiveOpsEventModel? Convert(EventModel sourceEventModel, int priority) =>
        sourceEventModel.Activities is { Length: > 0 } ? ConvertInternal(sourceEventModel, priority) : null;

    /// <summary>
    /// Text carries no list position, so the priority is 0, below the loader's lowest, 1.
    /// </summary>
    public LiveOpsEventModel? ConvertJsonToEventModel(string eventModelJson) =>
        JSON.Deserialize<EventModel>(eventModelJson) is { } model ? Convert(model, 0) : null;

    protected virtual LiveOpsEventModel? ConvertInternal(EventModel sourceEventModel, int priority)
    {
        var activity = sourceEventModel.Activities[0];
        if (activity.Objective?.ObjectiveGoals is null && activity.Race is null && activity.Leaderboard is null)
            return null;
        // The type key alone is enough: a race holding only goals still becomes a race model.
        return activity.Race is not null || sourceEventModel.TypeKey == LiveOpsEventTypes.RaceEventTypeKey
            ? new RaceLiveOpsEventModel(sourceEventModel, priority)
            : new LiveOpsEventModel(sourceEventModel, priority);
    }
}
