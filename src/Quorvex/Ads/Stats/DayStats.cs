using Newtonsoft.Json;

namespace Quorvex.Ads.Stats;

/// <summary>The counters of one UTC day of the year, kept in "AdStats/Day.json".</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DayStats : PeriodStats
{
    [JsonProperty("day", Order = 20)]
    public int Day = -1;

    [JsonProperty("session_count", Order = 21)]
    public int SessionCount;

    [JsonProperty("game_start_count", Order = 22)]
    public int GameStartCount;
}
