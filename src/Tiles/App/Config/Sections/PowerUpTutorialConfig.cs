namespace Tiles.App.Config.Sections;

/// <summary>The remote record "power_up_tutorial": power-up tutorials are off unless switched on.</summary>
public sealed class PowerUpTutorialConfig
{
    [JsonProperty("enabled")]
    public bool TutorialEnabled { get; set; }
}
