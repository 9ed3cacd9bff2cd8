using Quorvex.Platform.Rewards;
using Quorvex.UI.Screens;

namespace Tiles.Interim;

/// <summary>Rewards bought in the shop and not yet shown; until the shop lands nothing is ever pending.</summary>
public class ShopRewards
{
    public virtual bool HasRewards => false;

    public virtual IReadOnlyList<Reward> RewardsToReceive => [];

    public virtual void ConsumePendingRewards() { }
}

/// <summary>The shop's purchase screen as the map opens it for pending rewards.</summary>
public sealed class ShopPurchaseScreen : UIScreen<ShopPurchaseScreenIntent>;

public sealed class ShopPurchaseScreenIntent
{
    public IReadOnlyList<Reward> Rewards { get; init; } = [];
}
