/*
 * Carries the game service's JSON answer, which GameCenterAuthenticationService deserializes and
 * then judges by Error alone.
 */
namespace Tiles.Authentication;

/// <summary>The platform game service's answer; an empty error means signed in.</summary>
public sealed class GameCenterAuthResult
{
    [JsonProperty("displayName")]
    public string? DisplayName { get; set; }

    [JsonProperty("playerID")]
    public string? PlayerId { get; set; }

    [JsonProperty("teamPlayerID")]
    public string? TeamPlayerId { get; set; }

    [JsonProperty("publicKeyUrl")]
    public string? PublicKeyUrl { get; set; }

    [JsonProperty("signature")]
    public string? Signature { get; set; }

    [JsonProperty("salt")]
    public string? Salt { get; set; }

    [JsonProperty("timestamp")]
    public string? Timestamp { get; set; }

    /// <summary>
    /// Null counts as signed in just as empty does; other text is logged and fails the sign-in.
    /// </summary>
    [JsonProperty("error")]
    public string? Error { get; set; }
}
