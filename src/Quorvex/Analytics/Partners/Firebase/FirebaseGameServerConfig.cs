using Newtonsoft.Json;

namespace Quorvex.Analytics.Partners.Firebase;

/// <summary>The "firebase_config" section of the init call.</summary>
public sealed class FirebaseGameServerConfig
{
    [JsonProperty("event_allowlist")]
    public List<string>? EventAllowlist { get; set; }
}
