namespace Tiles.LiveOpsEvents.Templates;

public sealed class LiveOpsEventFlyingIconIntent : LiveOpsEventTemplateIntent
{
    /// <summary>The number shown on the icon.</summary>
    public int CounterAmount { get; set; }
}
