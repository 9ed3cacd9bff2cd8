namespace Tiles.App.Config.Sections;

/// <summary>One entry of the remote list "one_signal_tags"; the list is kept, nothing consumes it.</summary>
public sealed class OneSignalTag
{
    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("value")]
    public int Value { get; set; }
}
