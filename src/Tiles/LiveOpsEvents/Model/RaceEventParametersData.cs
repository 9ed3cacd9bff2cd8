namespace Tiles.LiveOpsEvents.Model;

/// <summary>The race's parameters in the event's payload; a member the payload leaves out reads false or 0.</summary>
public sealed class RaceEventParametersData : LiveOpsEventParametersData
{
    [JsonProperty("surface_race_progress_screen_on_loss")] public bool surfaceRaceProgressScreenOnLoss;

    [JsonProperty("surface_race_progress_screen_on_win")] public bool surfaceRaceProgressScreenOnWin;

    [JsonProperty("mercy_for_1st_place")] public int mercyForFirstPlace;

    [JsonProperty("mercy_for_4th_and_5th_place")] public int mercyForTwoLastPlaces;

    [JsonProperty("max_mercy_added")] public int maxMercyAdded;

    [JsonProperty("games_to_delay_before_next_race")] public int delayBeforeNextRace;
}
