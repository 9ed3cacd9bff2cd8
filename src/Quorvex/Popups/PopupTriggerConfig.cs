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

public sealed class PopupTrigger
{
    [JsonProperty("conditions")]
    public List<Condition>? Conditions { get; set; }
}

/// <summary>Holds when both the app-start counter and the game-start count are listed.</summary>
public sealed class Condition
{
    [JsonProperty("app_starts")]
    public List<int>? AppStart { get; set; }

    [JsonProperty("game_starts")]
    public List<int>? GameStart { get; set; }
}
