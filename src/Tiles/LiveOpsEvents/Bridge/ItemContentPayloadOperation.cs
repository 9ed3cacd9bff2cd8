/*
 * Reads and writes an operation's type under the JSON key "type".
 */
namespace Tiles.LiveOpsEvents.Bridge;

public sealed class ItemContentPayloadOperation
{
    [JsonProperty("type")] public string? Type { get; set; }
}
