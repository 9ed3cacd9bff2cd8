namespace Tiles.Core.Rules;

/// <summary>The remote record "tutorial2": the seed of the first game's deal.</summary>
public sealed class Tutorial2Config
{
    [JsonProperty("level_number")]
    public int LevelNumber { get; set; } = 1;

    [JsonProperty("seed")]
    public int Seed { get; set; } = 1;
}
