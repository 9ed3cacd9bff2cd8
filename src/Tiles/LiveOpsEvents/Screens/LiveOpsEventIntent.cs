using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Screens;

/// <summary>What an event screen is opened with: the event's kind and bundle, and what to do after a revive or a close.</summary>
public class LiveOpsEventIntent : UiScreenTemplateWithIdIntent
{
    public string? AdPlacementForRevive { get; set; }

    public Action? OnPopupClose { get; set; }

    public Action? OnReviveFinish { get; set; }
}
