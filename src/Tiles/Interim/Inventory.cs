namespace Tiles.Interim;

/// <summary>The player's items until the economy lands: nothing is held, nothing can be added or taken.</summary>
public sealed class Inventory : IInventory
{
    public const string Coins = "coins";

    public int GetItemCount(string itemId) => 0;

    public void Add(string itemId, int count) { }

    public bool Remove(string itemId, int count) => false;

    public void SubscribeCountChangedHandler(string itemId, Action<int, int> handler) { }

    public void UnsubscribeCountChangedHandler(string itemId, Action<int, int> handler) { }
}
