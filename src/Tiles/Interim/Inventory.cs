using Engine.Logging;

namespace Tiles.Interim;

/// <summary>The player's items until the economy lands: nothing is held and nothing can be taken.</summary>
public sealed class Inventory : IInventory
{
    public const string Coins = "coins";

    public int GetItemCount(string itemId) => 0;

    public void Add(string itemId, int count) => Log.Warning($"No inventory yet: {count} of {itemId} are not kept.");

    public bool Remove(string itemId, int count)
    {
        Log.Error($"It's not possible to remove {count} of {itemId}: nothing is held.");
        return false;
    }

    public void SubscribeCountChangedHandler(string itemId, Action<int, int> handler) { }

    public void UnsubscribeCountChangedHandler(string itemId, Action<int, int> handler) { }
}
