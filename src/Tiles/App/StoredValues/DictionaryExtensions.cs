namespace Tiles.App.StoredValues;

/// <summary>Re-keying a stored map, for a saved table whose keys are renamed on migration; nothing calls it yet.</summary>
public static class DictionaryExtensions
{
    /// <summary>Moves the value under <paramref name="fromKey"/> to <paramref name="toKey"/>; false when the target is taken and may not be used.</summary>
    public static bool TryChangeKey<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey fromKey, TKey toKey, bool allowUsingExistingKey)
    {
        if (!allowUsingExistingKey && dictionary.ContainsKey(toKey))
            return false;
        var value = dictionary[fromKey];
        dictionary.Remove(fromKey);
        dictionary[toKey] = value;
        return true;
    }
}
