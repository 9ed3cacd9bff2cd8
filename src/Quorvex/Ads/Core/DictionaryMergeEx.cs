namespace Quorvex.Ads.Core;

public static class DictionaryMergeEx
{
    /// <summary>Writes every entry of <paramref name="from"/> into <paramref name="to"/> (made when absent); same keys take the new value.</summary>
    public static Dictionary<string, object?> Merge(Dictionary<string, object?>? to, IReadOnlyDictionary<string, object?>? from)
    {
        to ??= [];
        if (from is not null)
        {
            foreach (var (key, value) in from)
                to[key] = value;
        }
        return to;
    }
}
