using Quorvex.UI.Screens;
using Tiles.UI.Templates;

namespace Tiles.Interim;

/// <summary>What an event screen is opened with, until the event screens land.</summary>
public class LiveOpsEventIntent : UiScreenTemplateWithIdIntent
{
    public string? AdPlacementForRevive { get; set; }

    public Action? OnPopupClose { get; set; }

    public Action? OnReviveFinish { get; set; }
}

/// <summary>The base of the event intro screens, until they land; "play_button" means the player chose to play.</summary>
public abstract class BaseLiveOpsIntroScreen : UIScreen<LiveOpsEventIntent>
{
    public virtual string CloseReason { get; protected set; } = "unknown";
}

/// <summary>The intro overlay, until the event screens land; no template exists, so it is never shown.</summary>
public sealed class LiveOpsEventIntroOverlayScreen : BaseLiveOpsIntroScreen;

/// <summary>The event's progression screen, until it lands.</summary>
public sealed class LiveOpsEventProgressionScreen : UIScreen<LiveOpsEventIntent>;

/// <summary>The goal-reward screen, until the event screens land.</summary>
public sealed class LiveOpsEventRewardsScreen : UIScreen<UiScreenTemplateWithIdIntent>;
