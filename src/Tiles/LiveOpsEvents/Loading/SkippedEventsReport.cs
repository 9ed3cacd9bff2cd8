namespace Tiles.LiveOpsEvents.Loading;

/// <summary>
/// Which skipped server events were already reported. The first load and every reload after a race round convert
/// the same list, so one bad event is logged once per run, not once per conversion.
/// </summary>
public sealed class SkippedEventsReport
{
    private readonly HashSet<int> reported = [];

    public void ErrorOnce(int eventId, string message)
    {
        if (reported.Add(eventId))
            Log.Error(message);
    }
}
