using Quorvex.UI.Screens;
using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>One event's face towards the result screens: whether its progress warning comes before leaving.</summary>
public interface ILiveOpsEventConfirmationFacade
{
    bool ShouldShowConfirmationScreen(GameCompletionResult result);
}

/// <summary>The game's event faces, until the events land: there are none.</summary>
public class LiveOpsEventFacadeProvider
{
    public virtual IReadOnlyList<ILiveOpsEventConfirmationFacade> Facades => [];
}

/// <summary>What the progress warning is opened with.</summary>
public sealed class LiveOpsEventConfirmationScreenIntent
{
    public Action? OnPopupClose { get; set; }

    public Action? OnReviveFinish { get; set; }

    public string? AdPlacementForRevive { get; set; }

    public GameCompletionResult CompletionResult { get; set; }

    public bool IsPlayedLevelHard { get; set; }
}

/// <summary>The events' progress warning before a replay or a return home; its close only runs the opener's close.</summary>
public sealed class LiveOpsEventConfirmationScreen : UIScreen<LiveOpsEventConfirmationScreenIntent>
{
    public override void Close() => Intent?.OnPopupClose?.Invoke();
}
