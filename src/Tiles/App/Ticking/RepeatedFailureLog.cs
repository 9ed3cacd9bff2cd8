namespace Tiles.App.Ticking;

/// <summary>
/// Logs the failures of a handler run again and again: each distinct failure of a source once, and at most
/// <see cref="MaxReportsPerSource"/> of them, so a bad value that makes a handler throw every period cannot flood the log.
/// </summary>
internal sealed class RepeatedFailureLog
{
    public const int MaxReportsPerSource = 5;

    private readonly Dictionary<object, HashSet<string>> reported = [];

    public void Report(object source, Exception exception, string message)
    {
        if (!reported.TryGetValue(source, out var failures))
            reported[source] = failures = new HashSet<string>(StringComparer.Ordinal);
        if (failures.Count > MaxReportsPerSource)
            return;
        if (failures.Count == MaxReportsPerSource)
        {
            failures.Add(string.Empty);
            Log.Error(message + "; it keeps failing, and its further failures are not logged");
            return;
        }
        if (failures.Add(exception.GetType().FullName + ": " + exception.Message))
            Log.Exception(exception, message);
    }
}
