namespace StandIns.Analytics;

/// <summary>An id or token as it may appear in a log: its last four characters only.</summary>
public static class Masked
{
    public static string Id(string? value) =>
        string.IsNullOrEmpty(value) ? "(none)" : value.Length <= 4 ? "****" : "****" + value[^4..];
}
