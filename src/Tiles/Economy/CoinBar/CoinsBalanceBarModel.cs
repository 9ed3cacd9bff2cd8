/*
 * A change of the coin count and the lifting of the coin-update block both lead to
 * UpdateCoinsBalance, which raises the event and then remembers the balance. While the block
 * holds, changes are neither announced nor stored; its lifting re-reads the inventory, so the bars
 * get just the latest count. Initialize and Dispose attach and detach both handlers.
 */
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;

namespace Tiles.Economy.CoinBar;

/// <summary>Relays the inventory's coin count to every coin bar, unless the coin-update block holds it back.</summary>
public sealed class CoinsBalanceBarModel(IInventory inventory, Blocks blocks) : IInitializable, IDisposable
{
    private int coinsBalance;

    /// <summary>The new balance, and whether the bars should count to it.</summary>
    public event Action<int, bool>? CoinsBalanceUpdated;

    public void Initialize()
    {
        inventory.SubscribeCountChangedHandler(InventoryItemIds.Coins, OnCoinsChanged);
        blocks.CoinBalanceUpdateBlock.BlockedStatusUpdated += OnBlockedStatusUpdatedCoinsBalanceUpdate;
    }

    public void Dispose()
    {
        inventory.UnsubscribeCountChangedHandler(InventoryItemIds.Coins, OnCoinsChanged);
        blocks.CoinBalanceUpdateBlock.BlockedStatusUpdated -= OnBlockedStatusUpdatedCoinsBalanceUpdate;
    }

    public void UpdateCoinsBalance(int newCoinsBalance)
    {
        if (blocks.CoinBalanceUpdateBlock.IsBlocked)
            return;
        // Compares with the last announced balance, so it must run before the field is
        // overwritten: after 50, a 70 goes out with true and a second 70 with false.
        CoinsBalanceUpdated?.Invoke(newCoinsBalance, newCoinsBalance != coinsBalance);
        coinsBalance = newCoinsBalance;
    }

    private void OnCoinsChanged(int current, int previous) => UpdateCoinsBalance(current);

    private void OnBlockedStatusUpdatedCoinsBalanceUpdate(bool blocked)
    {
        if (!blocked)
            UpdateCoinsBalance(inventory.GetItemCount(InventoryItemIds.Coins));
    }
}
