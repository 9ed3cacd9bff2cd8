/*
 * Keeps the level of a saga chest, stored under the JSON name "level".
 */
namespace Tiles.Economy.Givers.SagaMap;

public sealed class SagaMapPendingRewardData
{
    [JsonProperty("level")]
    public int Level { get; set; }
}
