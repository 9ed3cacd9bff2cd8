namespace Quorvex.Analytics.Library.Pipeline;

public static class DictionaryExtensions
{
    /// <summary>Adds each item under each category unless an object of exactly its class is there already.</summary>
    public static void AddUniqueItems<T>(this Dictionary<string, List<T>> map, IEnumerable<T> items, IEnumerable<string> categories) where T : class
    {
        var list = items.ToList();
        foreach (var category in categories)
        {
            if (!map.TryGetValue(category, out var existing))
                map[category] = existing = [];
            foreach (var item in list)
            {
                if (!existing.Any(e => e.GetType() == item.GetType()))
                    existing.Add(item);
            }
        }
    }
}
