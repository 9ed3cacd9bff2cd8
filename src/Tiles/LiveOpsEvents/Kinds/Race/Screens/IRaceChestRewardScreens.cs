using Quorvex.UI.Screens;
using Tiles.Economy.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>Opens the race's chest screen for the round's rewards; the game end, which owns the chest screen, implements it.</summary>
public interface IRaceChestRewardScreens
{
    UIScreenWithoutIntent? Push(RewardResultData rewards, bool showCollectButton, string? eventType, string? themeLabel);
}
