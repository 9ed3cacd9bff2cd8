using Newtonsoft.Json;

namespace Quorvex.InApps;

/// <summary>An intent carrying the live-ops item's signed token.</summary>
public sealed class SignedIntentRequest : IntentRequest
{
    [JsonProperty("intent_jwt")] public string? IntentJWT { get; set; }

    [JsonProperty("config_ref")] public string? ConfigRef { get; set; }
}
