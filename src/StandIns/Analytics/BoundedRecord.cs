namespace StandIns.Analytics;

/// <summary>
/// The partner stand-ins' records stay bounded over a long session: at least the newest <see cref="MaxKept"/>
/// entries are kept, and the older ones go in one batch once twice as many have piled up. A level logs a score of
/// events with their parameters, so a few hundred cover the last levels' worth.
/// </summary>
public static class BoundedRecord
{
    public const int MaxKept = 250;

    public static void AddBounded<T>(this List<T> record, T entry)
    {
        if (record.Count >= 2 * MaxKept)
            record.RemoveRange(0, record.Count - MaxKept + 1);
        record.Add(entry);
    }
}
