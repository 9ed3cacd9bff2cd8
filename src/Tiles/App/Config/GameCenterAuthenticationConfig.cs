namespace Tiles.App.Config;

/// <summary>The remote record "game_center": whether sign-in with the platform game service is on.</summary>
public sealed class GameCenterAuthenticationConfig
{
    [JsonProperty("enabled")]
    public bool enabled;
}
