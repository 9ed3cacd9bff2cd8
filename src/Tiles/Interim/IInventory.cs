namespace Tiles.Interim;

/// <summary>Item counts by item id, until the economy lands its own.</summary>
public interface IInventory
{
    int GetItemCount(string itemId);

    void Add(string itemId, int count);

    bool Remove(string itemId, int count);

    void SubscribeCountChangedHandler(string itemId, Action<int, int> handler);

    void UnsubscribeCountChangedHandler(string itemId, Action<int, int> handler);
}
