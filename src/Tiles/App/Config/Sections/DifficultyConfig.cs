namespace Tiles.App.Config.Sections;

/// <summary>One win-rate range of a difficulty schema and the change of icon kinds it asks for.</summary>
public sealed class DifficultyConfig
{
    [JsonProperty("from")]
    public int WinPercentMin { get; set; }

    [JsonProperty("to")]
    public int WinPercentMax { get; set; }

    /// <summary>Negative makes the level easier.</summary>
    [JsonProperty("diff")]
    public int TileIconsDifference { get; set; }
}
