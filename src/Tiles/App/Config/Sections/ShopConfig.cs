namespace Tiles.App.Config.Sections;

/// <summary>The remote record "shop"; it validates nothing.</summary>
public sealed class ShopConfig
{
    [JsonProperty("enabled")]
    public bool Enabled { get; set; }

    /// <summary>What happens when the player lacks coins: "shop" opens the shop.</summary>
    [JsonProperty("out_of_balance_flow")]
    public string? OutOfBalanceFlow { get; set; } = "ad";
}
