using Newtonsoft.Json;

namespace Quorvex.Popups;

/// <summary>Holds when both the app-start counter and the game-start count are listed.</summary>
public sealed class Condition
{
    [JsonProperty("app_starts")]
    public List<int>? AppStart { get; set; }

    [JsonProperty("game_starts")]
    public List<int>? GameStart { get; set; }
}
