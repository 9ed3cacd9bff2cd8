/*
 * Holds the conditions for a magic-match reminder, with initial values for keys the JSON omits.
 */
namespace Tiles.App.Config.Sections;

public sealed class MagicMatchCtaConfig
{
    [JsonProperty("enabled")]
    public bool Enabled { get; set; }

    /// <summary>Seconds without input before the reminder.</summary>
    [JsonProperty("no_input_duration")]
    public int NoInputDuration { get; set; } = 3;

    [JsonProperty("game_progress")]
    public int GameProgressPercent { get; set; } = 50;

    [JsonProperty("min_tiles_in_hand_count")]
    public int MinTilesInHand { get; set; } = 5;

    /// <summary>
    /// Turns 50 into 0.5; the float divisor prevents integer division.
    /// </summary>
    [JsonIgnore]
    public float GameProgress => GameProgressPercent / 100f;
}
