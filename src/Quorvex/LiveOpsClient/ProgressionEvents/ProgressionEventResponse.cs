using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>The events file that the game server's "progression_events" section names.</summary>
public sealed class ProgressionEventResponse<TConfig, TLevelConfig>
{
    [JsonProperty("events")]
    public List<ProgressionEventModel<TConfig, TLevelConfig>>? Events { get; set; }
}
