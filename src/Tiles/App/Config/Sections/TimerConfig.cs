namespace Tiles.App.Config.Sections;

/// <summary>The remote record "dc_timer_config"; a fresh record is a disabled timer.</summary>
public sealed class TimerConfig
{
    [JsonProperty("enable")]
    public bool Enable { get; set; }

    /// <summary>Extra time of one timer revive, in percent of the level's time.</summary>
    [JsonProperty("extra_time_percent")]
    public int ExtraTimePercent { get; set; }

    /// <summary>"coins" makes the timer revive buyable for coins; anything else leaves it to rewarded videos.</summary>
    [JsonProperty("extra_time_buy_with")]
    public string? ExtraTimeBuyWith { get; set; }

    /// <summary>Coin price of one timer revive; the price lookup bounds it.</summary>
    [JsonProperty("extra_time_price")]
    public int ExtraTimePrice { get; set; }
}
