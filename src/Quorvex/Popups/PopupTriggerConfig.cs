using Newtonsoft.Json;

namespace Quorvex.Popups;

/// <summary>The remote section "popups": the order of a pass and each popup's trigger.</summary>
public sealed class PopupTriggerConfig
{
    [JsonProperty("order")]
    public List<string>? Order { get; set; }

    [JsonProperty("triggers")]
    public Dictionary<string, PopupTrigger>? PopupTriggers { get; set; }
}
