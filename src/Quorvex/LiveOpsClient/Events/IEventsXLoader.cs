namespace Quorvex.LiveOpsClient.Events;

/// <summary>One link of the events loading chain.</summary>
public interface IEventsXLoader
{
    /// <summary>Stores the next loader and returns it, so that calls chain.</summary>
    IEventsXLoader SetNext(IEventsXLoader loader);

    Task<EventsCurrentResponse?> LoadDataAsync();
}
