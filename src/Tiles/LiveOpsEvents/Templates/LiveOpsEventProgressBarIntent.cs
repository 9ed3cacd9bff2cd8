namespace Tiles.LiveOpsEvents.Templates;

public sealed class LiveOpsEventProgressBarIntent : LiveOpsEventTemplateIntent
{
    /// <summary>Whether the bar may show its arrow towards the progression screen.</summary>
    public bool IsProgressionArrowEnabled { get; set; }
}
