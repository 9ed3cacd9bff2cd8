namespace Tiles.Interim;

/// <summary>The player's items as the aids use them, until the economy's own inventory lands.</summary>
public interface IInventory
{
    int GetItemCount(string itemId);

    void Add(string itemId, int count);

    bool Remove(string itemId, int count);

    void SubscribeCountChangedHandler(string itemId, Action<int, int> handler);

    void UnsubscribeCountChangedHandler(string itemId, Action<int, int> handler);
}
