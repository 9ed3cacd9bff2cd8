namespace Tiles.Interim;

/// <summary>One live-ops event kind as the map waits for it.</summary>
public interface ILiveOpsEventFacade
{
    LiveOpsEventsManager EventsManager { get; }

    /// <summary>Whether leaving a level of this flow now would cost the player the event's progress.</summary>
    bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow);

    /// <summary>What the event adds to a level's start and end events while it runs.</summary>
    IReadOnlyDictionary<string, object?> GetEventStateDataForGameAnalytics();
}
