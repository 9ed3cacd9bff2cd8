using Quorvex.Platform.Storage;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Mechanics;

/// <summary>
/// The general mercy: a percentage added to the bots' durations of later rounds. A first place makes bots faster,
/// a fourth or fifth slower, up to a cap and with no floor.
/// </summary>
public sealed class RacesMercyMechanic(LiveOpsEventsManager eventsManager, SimpleStorage storage)
{
    public const string GeneralMercyCumulatedKey = "general_mercy_cumulated";

    public int GeneralMercyCumulated => storage.Load<int>(GeneralMercyCumulatedKey);

    public void UpdateGeneralMercyAfterRaceFinished(int playerRank, int participantsCount)
    {
        if (eventsManager.ActiveEvent is not RaceLiveOpsEventModel race)
            return;
        var mercy = GeneralMercyCumulated;
        if (playerRank == 0)
            mercy += race.MercyForFirstPlace;
        if (playerRank >= participantsCount - 2)
            mercy += race.MercyForTwoLastPlaces;
        storage.Save(GeneralMercyCumulatedKey, Math.Min(mercy, race.MaxMercyAdded));
    }

    public void CleanUpGeneralMercyCumulated() => storage.Delete(GeneralMercyCumulatedKey);
}
