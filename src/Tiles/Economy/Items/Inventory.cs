/*
 * Keeps the item counts in memory and hands the whole inventory to its storage after a change. The
 * constructor copies the stored counts in through Load; from then on memory leads and storage is
 * only written. Lookups, changes and subscriptions share GetOrCreate, so an id keeps one model
 * object, and a handler stays attached while the count changes.
 */
using System.Collections;
using Tiles.Core.Items;

namespace Tiles.Economy.Items;

/// <summary>
/// The player's items. Every change rewrites the whole stored text; loading only reads, so a kill while loading
/// loses nothing. Sums saturate at the largest count instead of wrapping.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Inventory : IInventory
{
    /// <summary>
    /// Keyed by item id, compared exactly. The JSON name is part of the stored text, so renaming it
    /// would leave saved counts unread.
    /// </summary>
    [JsonProperty("models")]
    private Dictionary<string, InventoryItemModel> itemModels = new(StringComparer.Ordinal);

    /// <summary>
    /// Null in an inventory made by the JSON reader, which then neither loads nor saves.
    /// </summary>
    private readonly IInventoryStorage? inventoryStorage;

    public Inventory(string inventoryId, IInventoryStorage? inventoryStorage)
    {
        InventoryId = inventoryId;
        this.inventoryStorage = inventoryStorage;
        Load();
    }

    /// <summary>
    /// Used by the JSON reader. The null storage makes Load return at once; otherwise deserializing
    /// inside a storage's Load would start another load.
    /// </summary>
    [JsonConstructor]
    private Inventory()
        : this(string.Empty, null)
    {
    }

    public string InventoryId { get; }

    public void Add(string itemId, int count)
    {
        if (count < 0)
        {
            Log.Error("It's not possible to add negative value. Value must be positive.");
            return;
        }
        var model = GetOrCreate(itemId);
        model.Count = SaturatingAdd(model.Count, count);
        // Adding 0 may create the entry in memory, but it writes nothing.
        if (count != 0)
            Save();
    }

    public bool Remove(string itemId, int count)
    {
        // Zero is refused as well, unlike in Add.
        if (count < 1)
        {
            Log.Error("It's not possible to remove negative value. Value must be positive.");
            return false;
        }
        var model = GetOrCreate(itemId);
        var previous = model.Count;
        // All or nothing: asking for 5 when 3 are held removes none and returns false.
        if (previous < count)
        {
            Log.Error($"There are only {previous} {itemId} items in inventory. It's not possible to Remove {count}");
            return false;
        }
        model.Count = previous - count;
        Save();
        return true;
    }

    public int GetItemCount(string itemName) => GetOrCreate(itemName).Count;

    public void Clear()
    {
        // Loops over a copy, so an entry created during a removal cannot break the enumeration.
        // Each successful removal saves on its own.
        foreach (var model in itemModels.Values.ToList())
            Remove(model.ItemId, model.Count);
    }

    public void SubscribeCountChangedHandler(string itemId, InventoryModifiedDelegate handler) => GetOrCreate(itemId).CountChanged += handler;

    public void UnsubscribeCountChangedHandler(string itemId, InventoryModifiedDelegate handler) => GetOrCreate(itemId).CountChanged -= handler;

    public IEnumerator<InventoryItemModel> GetEnumerator() => itemModels.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Adds in 64 bits and then clamps: 2147483647 + 1 stays 2147483647, where an int sum would
    /// wrap to a negative count.
    /// </summary>
    internal static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>
    /// A missing item is made with count 0 and not saved, so even a lookup or a subscription can
    /// add an entry. It reaches storage with the next save.
    /// </summary>
    private InventoryItemModel GetOrCreate(string itemId)
    {
        if (!itemModels.TryGetValue(itemId, out var model))
        {
            model = new InventoryItemModel(itemId, 0);
            itemModels[itemId] = model;
        }
        return model;
    }

    private void Load()
    {
        var stored = inventoryStorage?.Load(InventoryId);
        if (stored is null)
            return;
        // Entries go by their own ItemId, not by the dictionary key, so two entries with the same
        // id are summed: 3 and 4 give 7. Nothing is saved here.
        foreach (var entry in stored.itemModels.Values)
        {
            if (entry is null || string.IsNullOrEmpty(entry.ItemId))
                continue;
            if (entry.Count < 0)
            {
                Log.Exception($"Stored count {entry.Count} of {entry.ItemId} is negative; it reads as 0");
                continue;
            }
            var model = GetOrCreate(entry.ItemId);
            model.Count = SaturatingAdd(model.Count, entry.Count);
        }
    }

    private void Save() => inventoryStorage?.Save(this);
}
