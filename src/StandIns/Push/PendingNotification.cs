/*
 * Holds one scheduled or missed notification as the state file keeps it; the JSON names are the
 * file's format, so changing one drops that value from files already saved.
 */
using Newtonsoft.Json;

namespace StandIns.Push;

internal sealed class PendingNotification
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("channel")]
    public string Channel { get; set; } = string.Empty;

    [JsonProperty("title")]
    public string Title { get; set; } = string.Empty;

    [JsonProperty("text")]
    public string Text { get; set; } = string.Empty;

    [JsonProperty("fire")]
    public DateTime FireTime { get; set; }

    [JsonProperty("repeat")]
    public TimeSpan? Repeat { get; set; }

    [JsonProperty("data")]
    public string? IntentData { get; set; }
}
