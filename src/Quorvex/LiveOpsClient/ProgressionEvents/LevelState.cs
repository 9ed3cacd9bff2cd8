using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>The player's progress on one level of an event.</summary>
public sealed class LevelState
{
    [JsonProperty("completed")]
    public bool Completed { get; set; }

    [JsonProperty("animated")]
    public bool Animated { get; set; }
}
