/*
 * Picks the icon, chest tier and count text for one reward, given as an ItemContent or as raw
 * values. Both routes meet in Show, which maps the item type to a look, swaps in the default
 * reward when config has that look switched off, and then writes to whichever widgets are set. The
 * mapping and the count text are static and keep no state, so LiveOpsProgressionRowElement can use
 * the same mapping for its own icon.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.UI.StateMachine;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Core.PowerUps;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;

namespace Tiles.LiveOpsEvents.Progress;

/// <summary>The next goal's reward beside an event's bar: its icon and a count capped to fit the badge.</summary>
public sealed class ProgressBarRewardView : Behaviour
{
    public const int PowerUpCountCap = 99;
    public const int CoinsCountCap = 999;

    /// <summary>
    /// Optional by injection; while it is null, coins count as switched off.
    /// </summary>
    private EconomyConfig? economyConfig;

    public Label? RewardCountLabel { get; set; }

    /// <summary>A chest's look per tier; optional.</summary>
    public UIState<TieredChestType>? ChestRewardIconView { get; set; }

    public ProgressBarRewardViewState? UIState { get; set; }

    [Inject]
    public void Inject([Inject(Optional = true)] EconomyConfig? economyConfig = null) => this.economyConfig = economyConfig;

    public void SetItem(ItemContent itemContent)
    {
        Show(itemContent.ItemType, itemContent.GetTieredChestType(), itemContent.Quantity);
    }

    public void Hide() => UIState?.SetState(ProgressBarRewardViewStates.Empty);

    public void Show(string? itemType, TieredChestType? chestType, long? quantity)
    {
        var state = ConvertItemContentToRewardViewStates(itemType);
        if (IsSwitchedOff(state))
        {
            // The fallback goes straight to ShowAsIs and is not tested for being switched off, so
            // a default reward that is itself switched off still shows and the call cannot loop.
            var fallback = RewardExtensions.DefaultReward;
            ShowAsIs(ConvertItemContentToRewardViewStates(fallback.RewardType), null, fallback.Quantity);
            return;
        }
        ShowAsIs(state, chestType, quantity);
    }

    private void ShowAsIs(ProgressBarRewardViewStates state, TieredChestType? chestType, long? quantity)
    {
        // Without a tier the chest view keeps the one it had, so the caller has to pass a tier for
        // a chest.
        if (chestType is { } tier)
            ChestRewardIconView?.SetState(tier);
        UIState?.SetState(state);
        if (RewardCountLabel is { } label)
            label.Text = CountText(state, quantity);
    }

    public static ProgressBarRewardViewStates ConvertItemContentToRewardViewStates(string? itemType) => itemType switch
    {
        InventoryHelper.RewardTypeCoins => ProgressBarRewardViewStates.Coins,
        InventoryHelper.RewardTypePowerUpUndo => ProgressBarRewardViewStates.Undo,
        InventoryHelper.RewardTypePowerUpMatch => ProgressBarRewardViewStates.MagicMatch,
        InventoryHelper.RewardTypePowerUpShuffle => ProgressBarRewardViewStates.Shuffle,
        InventoryHelper.RewardTypeChest => ProgressBarRewardViewStates.Chest,
        InventoryHelper.RewardTypeBoosterTransform => ProgressBarRewardViewStates.TransformBooster,
        InventoryHelper.RewardTypeBoosterDestruct => ProgressBarRewardViewStates.DestructionBooster,
        InventoryHelper.RewardTypeExtraHandSlot => ProgressBarRewardViewStates.ExtraHandSlot,
        _ => ProgressBarRewardViewStates.Empty,
    };

    /// <summary>The power-up whose unlock entry decides whether a look is offered, or none.</summary>
    public static string? PowerUpOf(ProgressBarRewardViewStates state) => state switch
    {
        ProgressBarRewardViewStates.Undo => PowerUpConstants.PowerUpUndo,
        ProgressBarRewardViewStates.Shuffle => PowerUpConstants.PowerUpShuffle,
        ProgressBarRewardViewStates.MagicMatch => PowerUpConstants.PowerUpMagicMatch,
        ProgressBarRewardViewStates.ExtraHandSlot => PowerUpConstants.PowerUpExtraHandSlot,
        _ => null,
    };

    /// <summary>
    /// Caps depend on the look: 1500 coins read 999, 150 undos read 99, and a chest's 150 stays
    /// 150. Null, zero and negative quantities give an empty text, as does the Empty look.
    /// </summary>
    public static string CountText(ProgressBarRewardViewStates state, long? quantity)
    {
        if (state == ProgressBarRewardViewStates.Empty || quantity is not > 0)
            return string.Empty;
        var shown = state switch
        {
            ProgressBarRewardViewStates.Coins => Math.Min(quantity.Value, CoinsCountCap),
            ProgressBarRewardViewStates.Chest => quantity.Value,
            _ => Math.Min(quantity.Value, PowerUpCountCap),
        };
        return shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private bool IsSwitchedOff(ProgressBarRewardViewStates state)
    {
        // Coins and boosters have their own config sections. Other looks go through PowerUpOf,
        // which returns null for Chest and Empty, so those two never count as switched off.
        switch (state)
        {
            case ProgressBarRewardViewStates.Coins:
                // The negated pattern also matches null, so a missing section counts as off; the
                // booster cases work the same way.
                return economyConfig?.CoinsConfig is not { Enable: true };
            case ProgressBarRewardViewStates.TransformBooster:
                return TileGameConfig.BoostersConfig?.GetUnlockConfig(BoostersConfig.TransformBooster) is not { Enabled: true };
            case ProgressBarRewardViewStates.DestructionBooster:
                return TileGameConfig.BoostersConfig?.GetUnlockConfig(BoostersConfig.DestructionBooster) is not { Enabled: true };
        }
        return PowerUpOf(state) is { } powerUp && !TileGameConfig.PowerUpUnlockers.GetUnlocker(powerUp).Enabled;
    }
}
