using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>One event's face towards the result screens: whether its progress warning comes before leaving.</summary>
public interface ILiveOpsEventConfirmationFacade
{
    bool ShouldShowConfirmationScreen(GameCompletionResult result);
}
