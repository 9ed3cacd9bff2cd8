namespace Tiles.App.Config.Sections;

/// <summary>The remote record "tutorial_ft": whether the first-game tutorial may be requested at app start.</summary>
public sealed class TutorialServerConfig
{
    [JsonProperty("enable")]
    public bool Enabled { get; set; } = true;
}
