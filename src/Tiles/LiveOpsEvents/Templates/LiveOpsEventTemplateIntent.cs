namespace Tiles.LiveOpsEvents.Templates;

/// <summary>What a live-ops widget is made for: the event type key.</summary>
public class LiveOpsEventTemplateIntent
{
    public string EventType { get; set; } = string.Empty;
}
