namespace Tiles.Aids;

/// <summary>The bound aids of one kind by their type id, in binding order; asking for a type none has is an error in the log.</summary>
public abstract class AidsByType<T>
    where T : class
{
    private readonly Dictionary<string, T> byType = new(StringComparer.Ordinal);

    protected AidsByType(IEnumerable<T> aids, Func<T, string> typeOf)
    {
        foreach (var aid in aids)
            byType[typeOf(aid)] = aid;
    }

    protected IEnumerable<T> Values => byType.Values;

    protected T? Find(string type)
    {
        if (byType.TryGetValue(type, out var aid))
            return aid;
        Log.Error($"There is no {typeof(T).Name} of type {type}");
        return null;
    }
}
