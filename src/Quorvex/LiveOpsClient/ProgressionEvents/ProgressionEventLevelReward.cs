using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>
/// A plain reward record of an event level.
/// For the progression events' level rewards; nothing reads it yet.
/// </summary>
public sealed class ProgressionEventLevelReward
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("type")]
    public string? Type { get; set; }

    [JsonProperty("value")]
    public string? Value { get; set; }

    [JsonProperty("amount")]
    public int Amount { get; set; }
}
