using Tiles.LiveOpsEvents.Facade;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>
/// Shows one goal's reward on the game end's rewards screen (a single item held up, or the chest) and closes it once
/// shown; the game end, which owns that screen, implements it.
/// </summary>
public interface ILiveOpsEventGoalRewardScreen
{
    /// <param name="startScreenPosition">Where a chest's items start their flight on screen; none starts them at the chest.</param>
    Task Show(ILiveOpsEventFacade facade, GoalRewardToGiveInfo reward, Vector2? startScreenPosition = null);
}
