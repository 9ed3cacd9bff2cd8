namespace Tiles.App.Config.Sections;

public sealed class BoosterUnlockConfig
{
    /// <summary>The booster exists in the game at all.</summary>
    [JsonProperty("enabled")]
    public bool Enabled { get; set; }

    [JsonProperty("level")]
    public int Level { get; set; }

    /// <summary>Items given once when it unlocks.</summary>
    [JsonProperty("free_booster_count")]
    public int FreeBoostersCount { get; set; }
}
