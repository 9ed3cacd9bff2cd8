/*
 * Stamps one round id on the events between a game's start and its end. The id lives in the stored
 * settings, not in a field, and the order of steps in ProcessEvent decides which events carry it.
 */
using Engine.Settings;

namespace Quorvex.Analytics.Hub;

/// <summary>Tags every event from a game's start to its end with that round's id, across restarts.</summary>
public sealed class GameRoundIdEventProcessor : IAnalyticsEventProcessor
{
    public const string Key = "QVX_Analytics_GameRoundId";

    public Event ProcessEvent(Event e)
    {
        // The new id is stored before the read below, so the start event already carries it; an id
        // left from an unfinished round is replaced.
        if (e.Name == AnalyticEvents.GameStart)
        {
            StoredSettings.SetString(Key, Guid.NewGuid().ToString("D"));
            StoredSettings.Save();
        }
        var id = StoredSettings.GetString(Key);
        if (!string.IsNullOrEmpty(id))
        {
            // A map created here reaches the caller only through the returned copy, whereas an
            // existing map is changed in place.
            e.Payload ??= new Dictionary<string, object?>();
            e.Payload["game_round_id"] = id;
        }
        if (e.Name == AnalyticEvents.GameEnded)
        {
            // Done after the tagging, so the end event still carries its own round's id.
            StoredSettings.SetString(Key, "");
            StoredSettings.Save();
        }
        return e;
    }
}
