using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;
using Tiles.Core.PowerUps;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;

namespace Tiles.LiveOpsEvents.Leaderboards;

/// <summary>The prize of a leaderboard place: coins, power-ups with their sum, or a chest for anything mixed.</summary>
public sealed class LiveOpsLeaderboardTrackerRewardsContainer : Behaviour
{
    private static readonly HashSet<string> PowerUpIds =
    [
        PowerUpConstants.PowerUpShuffle, PowerUpConstants.PowerUpUndo, PowerUpConstants.PowerUpMagicMatch, PowerUpConstants.PowerUpExtraHandSlot,
    ];

    public GameObject? ChestRewardContainer { get; set; }

    /// <summary>The chest's look per tier, on the chest container.</summary>
    public UIState<TieredChestType>? ChestRewardIcon { get; set; }

    public GameObject? PowerupContainer { get; set; }

    public Label? RewardAmount { get; set; }

    public bool CoinsEnabled { get; set; }

    public GameObject? CoinsContainer { get; set; }

    /// <summary>The look of a chest that names no tier: the place's own, as the leaderboard's intro shows it.</summary>
    public TieredChestType PlaceTier { get; set; } = TieredChestType.Default;

    /// <summary>The chest look of a place when its chest names no tier: purple for 1st, blue for 2nd, green after.</summary>
    public static TieredChestType TierForPlace(int place) => place switch
    {
        1 => TieredChestType.Tier5,
        2 => TieredChestType.Tier3,
        _ => TieredChestType.Tier2,
    };

    public void SetReward(RewardResultData rewards)
    {
        var allCoins = rewards.Items.TrueForAll(i => string.Equals(i.Id, InventoryHelper.RewardTypeCoins, StringComparison.Ordinal));
        var allPowerUps = rewards.Items.TrueForAll(i => PowerUpIds.Contains(i.Id));
        CoinsContainer?.SetActive(allCoins && CoinsEnabled && !rewards.IsChest);
        PowerupContainer?.SetActive(allPowerUps && !rewards.IsChest);
        ChestRewardContainer?.SetActive(!(allCoins || allPowerUps) || rewards.IsChest);
        ChestRewardIcon?.SetState(rewards.TieredChestType is null or TieredChestType.Default ? PlaceTier : rewards.TieredChestType.Value);
        if (RewardAmount is { } amount)
        {
            amount.GameObject.SetActive((allCoins || allPowerUps) && !rewards.IsChest);
            amount.Text = rewards.Items.Sum(i => (long)i.Count).ToString(CultureInfo.InvariantCulture);
        }
    }
}
