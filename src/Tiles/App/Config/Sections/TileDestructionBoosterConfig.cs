namespace Tiles.App.Config.Sections;

public sealed class TileDestructionBoosterConfig
{
    /// <summary>How many triplets the destruction booster removes.</summary>
    [JsonProperty("triplets_count")]
    public int TripletsCount { get; set; }
}
