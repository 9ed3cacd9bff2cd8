/*
 * Pairs a number of triples with its chance in percent.
 */
namespace Tiles.Core.MagicMatch;

public sealed class TripletsProbability
{
    [JsonProperty("number")]
    public int Number { get; set; }

    [JsonProperty("probability")]
    public int Probability { get; set; }
}
