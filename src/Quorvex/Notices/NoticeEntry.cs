using Newtonsoft.Json;

namespace Quorvex.Notices;

/// <summary>One notice of the remote list "notices".</summary>
public sealed class NoticeEntry
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("type")]
    public string? Type { get; set; }

    [JsonProperty("data")]
    public Dictionary<string, object?>? Data { get; set; }
}
