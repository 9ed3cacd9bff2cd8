/*
 * Keeps counters by name for the rules to read, each with a current value and a snapshot. Rules
 * compare the two, so the moments when snapshots are taken here decide what a rule counts from.
 */
namespace Quorvex.Ads.Rules;

/// <summary>Named values the host feeds in: counters read through a callback, or user attributes pushed as values.</summary>
public sealed class CustomCounters
{
    private readonly Dictionary<string, CustomCounter> customCounters = [];

    public IReadOnlyDictionary<string, CustomCounter> All => customCounters;

    /// <summary>The first registration under a key wins.</summary>
    public void RegisterCustomCounter(string key, Func<int> accessFunc)
    {
        if (!customCounters.ContainsKey(key))
            customCounters[key] = new CustomCounter(accessFunc);
    }

    public void UnregisterCustomCounter(string key) => customCounters.Remove(key);

    /// <summary>
    /// Changes only the current value of an existing counter; its snapshot stays, so rules can see
    /// the difference.
    /// </summary>
    public void SetUserAttribute(string key, object value)
    {
        if (customCounters.TryGetValue(key, out var counter))
        {
            counter.CurrentValue = value;
            return;
        }
        var created = new CustomCounter(null) { CurrentValue = value };
        // The constructor took its snapshot before the value was set, leaving null. Without this
        // step an integer rule would find no cached integer and pass.
        created.UpdateCachedValue();
        customCounters[key] = created;
    }

    public bool TryGetCustomCounter(string key, out CustomCounter counter) => customCounters.TryGetValue(key, out counter!);

    /// <summary>
    /// An unknown key is ignored, so a rule may name a counter that is not registered yet.
    /// </summary>
    public void UpdateCustomCounter(string key)
    {
        if (customCounters.TryGetValue(key, out var counter))
            counter.UpdateCachedValue();
    }

    /// <summary>
    /// Moves each snapshot up to the current value, so differences restart from 0; the values
    /// themselves are not changed.
    /// </summary>
    public void ResetCustomCounters()
    {
        foreach (var counter in customCounters.Values)
            counter.UpdateCachedValue();
    }
}
