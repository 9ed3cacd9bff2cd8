namespace Tiles.App.Config.Sections;

public sealed class ShuffleCtaConfig
{
    [JsonProperty("enabled")]
    public bool Enabled { get; set; }

    /// <summary>Seconds without input before the reminder.</summary>
    [JsonProperty("no_input_duration")]
    public int NoInputDuration { get; set; } = 10;
}
