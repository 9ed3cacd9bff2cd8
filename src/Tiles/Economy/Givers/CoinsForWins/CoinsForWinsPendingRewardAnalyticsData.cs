/*
 * Keeps the screen name, base amount and multiplier of a win, stored under fixed JSON names.
 */
namespace Tiles.Economy.Givers.CoinsForWins;

public sealed class CoinsForWinsPendingRewardAnalyticsData
{
    [JsonProperty("screen_name")]
    public string? ScreenName { get; set; }

    [JsonProperty("base_coins_amount")]
    public int BaseCoinsAmount { get; set; }

    [JsonProperty("multiplier")]
    public int Multiplier { get; set; }
}
