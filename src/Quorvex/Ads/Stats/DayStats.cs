using Newtonsoft.Json;

namespace Quorvex.Ads.Stats;

/// <summary>The counters of one UTC day of the year, kept in "AdStats/Day.json".</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DayStats : PeriodStats
{
    [JsonProperty("day")]
    public int Day = -1;

    [JsonProperty("session_count")]
    public int SessionCount;

    [JsonProperty("game_start_count")]
    public int GameStartCount;
}
