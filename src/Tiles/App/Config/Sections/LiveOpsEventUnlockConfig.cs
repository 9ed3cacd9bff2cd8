/*
 * Carries one event kind's unlock level, 15 unless sent, and its win-flow widget switch.
 */
namespace Tiles.App.Config.Sections;

public sealed class LiveOpsEventUnlockConfig
{
    public const int DefaultUnlockLevel = 15;

    [JsonProperty("unlock_level")]
    public int UnlockLevel { get; set; } = DefaultUnlockLevel;

    [JsonProperty("winflow_widget_enabled")]
    public bool WinFlowWidgetEnabled { get; set; }
}
