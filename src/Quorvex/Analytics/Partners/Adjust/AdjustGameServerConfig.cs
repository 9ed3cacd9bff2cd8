namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>The "adjust_config" section: app event names to Adjust event tokens.</summary>
public sealed class AdjustGameServerConfig
{
    [Newtonsoft.Json.JsonProperty("ios_token_remap")]
    public Dictionary<string, string>? IOSTokenRemap { get; set; }

    [Newtonsoft.Json.JsonProperty("android_token_remap")]
    public Dictionary<string, string>? AndroidTokenRemap { get; set; }
}
