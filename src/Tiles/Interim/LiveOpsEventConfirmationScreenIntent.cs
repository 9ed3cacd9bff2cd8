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
