using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>What the manager keeps between runs: the last file processed and the ids it knows.</summary>
public sealed class ManagerState
{
    /// <summary>The URL of the last file processed.</summary>
    [JsonProperty("config_url")]
    public string? ConfigUrl { get; set; }

    /// <summary>The ids of all stored events.</summary>
    [JsonProperty("event_ids")]
    public List<int>? EventIds { get; set; }

    /// <summary>Events reported active and not yet reported inactive.</summary>
    [JsonProperty("active_event_ids")]
    public List<int>? ActiveEventIds { get; set; }
}
