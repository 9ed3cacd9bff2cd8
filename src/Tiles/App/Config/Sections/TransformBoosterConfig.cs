namespace Tiles.App.Config.Sections;

public sealed class TransformBoosterConfig
{
    /// <summary>How many icons the transform booster turns.</summary>
    [JsonProperty("icon_number")]
    public int IconNumber { get; set; }
}
