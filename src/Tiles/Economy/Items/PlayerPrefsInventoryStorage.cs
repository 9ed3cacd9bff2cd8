using Engine.Settings;
using Tiles.Economy.Journal;

namespace Tiles.Economy.Items;

/// <summary>
/// The inventory as one compact JSON text in the stored settings. Text that cannot be read is kept aside under a
/// key of its own, never overwritten, and the inventory starts empty.
/// </summary>
public sealed class PlayerPrefsInventoryStorage(RewardJournal journal) : IInventoryStorage
{
    public const string UnreadableSuffix = ".unreadable";

    public int Version => InventoryKeys.DefaultInventoryStorageVersion;

    public void Save(Inventory inventory)
    {
        StoredSettings.SetString(inventory.InventoryId, JsonConvert.SerializeObject(inventory, Formatting.None));
        journal.SaveSettings();
    }

    public Inventory? Load(string inventoryId)
    {
        var text = StoredSettings.GetString(inventoryId, string.Empty);
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonConvert.DeserializeObject<Inventory>(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidCastException)
        {
            var aside = SetAside(inventoryId, text);
            Log.Exception(new InvalidDataException($"The stored inventory \"{inventoryId}\" could not be read; it was kept as \"{aside}\"", exception));
            return null;
        }
    }

    public void DestroyInventory(string inventoryId) => StoredSettings.DeleteKey(inventoryId);

    private string SetAside(string inventoryId, string text)
    {
        var key = inventoryId + UnreadableSuffix;
        for (var i = 2; StoredSettings.HasKey(key); i++)
            key = $"{inventoryId}{UnreadableSuffix}-{i}";
        StoredSettings.SetString(key, text);
        StoredSettings.DeleteKey(inventoryId);
        journal.SaveSettings();
        return key;
    }
}
