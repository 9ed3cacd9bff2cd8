using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Screens;

namespace Tiles.GameEnd.LiveOpsConfirmation;

/// <summary>What the progress warning is opened with.</summary>
public sealed class LiveOpsEventConfirmationScreenIntent : LiveOpsEventIntent
{
    public GameCompletionResult CompletionResult { get; set; }

    public bool IsPlayedLevelHard { get; set; }

    /// <summary>Run when the player confirms leaving the level.</summary>
    public Action? OnClickClose { get; set; }

    public LiveOpsEventConfirmationScreenSource LiveOpsEventConfirmationScreenSource { get; set; }
}
