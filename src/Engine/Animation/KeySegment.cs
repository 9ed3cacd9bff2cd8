namespace Engine.Animation;

/// <summary>Where a time falls among keys sorted by time, for the tracks and curves that hold their ends outside.</summary>
internal static class KeySegment
{
    /// <summary>
    /// The two keys around <paramref name="time"/>; false where the time lies at or outside the first or last key,
    /// with that key in both.
    /// </summary>
    public static bool TryFind<TKey>(TKey[] keys, float time, out TKey from, out TKey to) where TKey : ITimedKey
    {
        if (time <= keys[0].Time)
        {
            from = to = keys[0];
            return false;
        }
        if (time >= keys[^1].Time)
        {
            from = to = keys[^1];
            return false;
        }
        var hi = 1;
        while (keys[hi].Time < time)
            hi++;
        from = keys[hi - 1];
        to = keys[hi];
        return true;
    }
}
