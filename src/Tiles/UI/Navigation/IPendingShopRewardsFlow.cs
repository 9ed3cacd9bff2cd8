using Quorvex.UI.Navigation;

namespace Tiles.UI.Navigation;

/// <summary>Shows and gives the shop rewards still waiting when the map shows its popups; the shop provides it.</summary>
public interface IPendingShopRewardsFlow
{
    Task ShowPendingShopRewards(INavigation navigation);
}
