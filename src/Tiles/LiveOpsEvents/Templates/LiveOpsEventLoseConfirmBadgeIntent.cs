namespace Tiles.LiveOpsEvents.Templates;

public sealed class LiveOpsEventLoseConfirmBadgeIntent : LiveOpsEventTemplateIntent
{
    /// <summary>The progress the player would lose.</summary>
    public int AmountToLose { get; set; }
}
