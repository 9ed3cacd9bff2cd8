/*
 * Carries an operation's type from JSON, null when the key is absent.
 */
namespace Tiles.Economy.Rewards;

public sealed class ItemContentPayloadOperation
{
    [JsonProperty("type")] public string? Type { get; set; }
}
