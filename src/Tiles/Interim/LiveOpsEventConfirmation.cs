using Quorvex.UI.Screens;
using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>What the progress warning is opened with.</summary>
public sealed class LiveOpsEventConfirmationScreenIntent
{
    public Action? OnPopupClose { get; set; }

    public Action? OnReviveFinish { get; set; }

    public string? AdPlacementForRevive { get; set; }

    public GameCompletionResult CompletionResult { get; set; }

    public bool IsPlayedLevelHard { get; set; }

    /// <summary>Run when the player confirms leaving the level.</summary>
    public Action? OnClickClose { get; set; }

    public LiveOpsEventConfirmationScreenSource LiveOpsEventConfirmationScreenSource { get; set; }
}

/// <summary>Where the player was leaving from when the events' warning came up.</summary>
public enum LiveOpsEventConfirmationScreenSource
{
    GameEndFlow = 0,
    MapButton = 1,
    ReplayButton = 2,
}

/// <summary>
/// The events' warning before leaving a level from the settings. Until the events land no event asks for it, so it
/// has no look yet; confirming runs the leave the opener handed over.
/// </summary>
public sealed class LiveOpsEventIndependentConfirmationScreen : UIScreen<LiveOpsEventConfirmationScreenIntent>
{
    public void OnConfirmLeave()
    {
        var leave = Intent?.OnClickClose;
        Close();
        leave?.Invoke();
    }
}

/// <summary>The events' progress warning before a replay or a return home; its close only runs the opener's close.</summary>
public sealed class LiveOpsEventConfirmationScreen : UIScreen<LiveOpsEventConfirmationScreenIntent>
{
    public override void Close() => Intent?.OnPopupClose?.Invoke();
}
