/*
 * Exposes a race's server data and tuning values as plain properties over the event's parameters
 * payload. Each tuning property goes through GetRaceParameters, which parses the payload on first
 * use and keeps the result. When parsing fails the error is logged and the properties fall back to
 * defaults, so readers never see the exception.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Json;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>The model of a race event: the server's race and the parameters that tune its rounds.</summary>
public class RaceLiveOpsEventModel : LiveOpsEventModel
{
    public const int MaxMercyAddedDefaultValue = 50;
    public const int MercyForFirstPlaceDefaultValue = -5;
    public const int MercyForTwoLastPlacesDefaultValue = 5;

    private RaceEventParametersData? cachedRaceEventParametersData;

    public RaceLiveOpsEventModel()
    {
    }

    public RaceLiveOpsEventModel(EventModel eventModel, int priority) : base(eventModel, priority)
    {
    }

    public virtual RaceModel? RaceModel => EventModel?.Activities.FirstOrDefault()?.Race;

    public bool IsProgressionScreenSurfaceOnLose => GetRaceParameters()?.surfaceRaceProgressScreenOnLoss ?? false;

    public bool IsProgressionScreenSurfaceOnWin => GetRaceParameters()?.surfaceRaceProgressScreenOnWin ?? false;

    public int NumberOfGamesBetweenRaceRounds => GetRaceParameters()?.delayBeforeNextRace ?? 0;

    /// <summary>
    /// The default applies only when the parameters could not be read: a payload that parses but
    /// leaves the field out gives 0, not -5.
    /// </summary>
    public int MercyForFirstPlace => GetRaceParameters()?.mercyForFirstPlace ?? MercyForFirstPlaceDefaultValue;

    public int MercyForTwoLastPlaces => GetRaceParameters()?.mercyForTwoLastPlaces ?? MercyForTwoLastPlacesDefaultValue;

    /// <summary>
    /// A negative value also falls back here: -1 gives 50, while 0 is kept and gives 0.
    /// </summary>
    public int MaxMercyAdded => GetRaceParameters() is { maxMercyAdded: >= 0 } data ? data.maxMercyAdded : MaxMercyAddedDefaultValue;

    // A failed parse is not kept, so the next read tries again.
    private RaceEventParametersData? GetRaceParameters()
    {
        if (cachedRaceEventParametersData is not null)
            return cachedRaceEventParametersData;
        try
        {
            var payload = EventModel?.ParametersModel?.Payload ?? throw new InvalidDataException("The event has no parameters payload.");
            // A null result is turned into an exception so that it is logged and retried like any
            // other failed parse.
            cachedRaceEventParametersData = JSON.Deserialize<RaceEventParametersData>(payload)
                ?? throw new InvalidDataException("The parameters payload is empty.");
        }
        catch (Exception e)
        {
            Log.Exception(new InvalidDataException(string.Format("Exception when parsing parameters payload: eventType: {0} id: {1}", EventType, Id), e));
        }
        return cachedRaceEventParametersData;
    }
}
