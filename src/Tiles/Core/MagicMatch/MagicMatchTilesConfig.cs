/*
 * Carries the remote magic-match settings; MagicMatchTilesGenerator takes its odds from
 * TripletsProbability, where null or empty yields no triples.
 */
namespace Tiles.Core.MagicMatch;

public sealed class MagicMatchTilesConfig
{
    [JsonProperty("enabled")]
    public bool Enabled { get; set; }

    [JsonProperty("unlock_level")]
    public int UnlockLevel { get; set; }

    [JsonProperty("triplets_probability")]
    public List<TripletsProbability>? TripletsProbability { get; set; }
}
