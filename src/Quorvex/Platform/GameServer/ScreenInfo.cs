using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public sealed class ScreenInfo
{
    [JsonProperty("width")] public int Width { get; set; }

    [JsonProperty("height")] public int Height { get; set; }

    [JsonProperty("dpi")] public float Dpi { get; set; }
}
