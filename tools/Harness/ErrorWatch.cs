using Engine.Logging;

namespace Harness;

/// <summary>
/// Records the run's warnings and errors and turns an error that no test declared into a failure. Lesser entries
/// pass by: an hour of play logs thousands, and keeping them would weigh on the heap that the bench measures.
/// A text missing from the tables counts as an error: the player would read its raw key.
/// </summary>
public sealed class ErrorWatch : ILogSink
{
    private readonly List<string> expected = [];
    private readonly List<LogEntry> entries = [];

    // A warning repeated through a long play (a refused ad each level) keeps one copy of its text.
    private readonly HashSet<string> texts = new(StringComparer.Ordinal);
    private int checkedUpTo;

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<LogEntry> Errors => entries.Where(IsError);

    /// <summary>Declares that errors whose message (or exception message) contains the text are part of the test.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public void Write(in LogEntry entry)
    {
        if (entry.Level < LogLevel.Warning)
            return;
        if (texts.TryGetValue(entry.Message, out var known))
            entries.Add(entry with { Message = known });
        else
        {
            texts.Add(entry.Message);
            entries.Add(entry);
        }
    }

    /// <summary>Throws for the first unexpected error logged since the last check.</summary>
    public void Check()
    {
        for (; checkedUpTo < entries.Count; checkedUpTo++)
        {
            var entry = entries[checkedUpTo];
            if (IsError(entry) && !IsExpected(entry))
            {
                checkedUpTo++;
                throw new HarnessException($"Unexpected error at frame {entry.Frame}: {entry}");
            }
        }
    }

    private static bool IsError(LogEntry entry) =>
        entry.Level == LogLevel.Error
        || (entry.Level == LogLevel.Warning && entry.Message.StartsWith(Engine.Localization.LocalizationManager.MissingTextWarning, StringComparison.Ordinal));

    private bool IsExpected(LogEntry entry)
    {
        foreach (var fragment in expected)
        {
            if (entry.Message.Contains(fragment, StringComparison.Ordinal)
                || (entry.Exception?.Message.Contains(fragment, StringComparison.Ordinal) ?? false))
                return true;
        }
        return false;
    }
}
