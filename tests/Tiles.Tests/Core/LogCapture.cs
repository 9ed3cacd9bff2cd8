/*
 * Entering a runtime on a manual clock and registering itself as a sink, the capture keeps the
 * entries the logger hands to Write, from Debug level up. Tests query them by text and declare
 * tolerated errors through Expect. Dispose closes the scope and the runtime, then fails the test
 * if an Error entry contains none of the expected fragments.
 */
using Engine.Logging;
using Engine.Loop;

namespace Tiles.Tests.Core;

/// <summary>A run for the test's thread whose log is recorded; an error nobody expected fails the test.</summary>
public sealed class LogCapture : IDisposable, ILogSink
{
    private readonly Runtime runtime;
    private readonly Runtime.Scope scope;
    private readonly List<LogEntry> entries = [];
    private readonly List<string> expected = [];

    public LogCapture()
    {
        runtime = new Runtime(new ManualClock());
        runtime.Logger.MinimumLevel = LogLevel.Debug;
        runtime.Logger.AddSink(this);
        scope = runtime.Enter();
    }

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Errors => entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void Write(in LogEntry entry) => entries.Add(entry);

    /// <summary>Errors containing this text are part of the test.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public bool Has(string fragment) => entries.Any(e => e.Message.Contains(fragment, StringComparison.Ordinal));

    public int Count(string fragment) => entries.Count(e => e.Message.Contains(fragment, StringComparison.Ordinal));

    /// <summary>
    /// Errors are forgotten too, so one logged before this call can no longer fail the test in
    /// Dispose.
    /// </summary>
    public void Clear() => entries.Clear();

    public void Dispose()
    {
        scope.Dispose();
        runtime.Dispose();
        // Runs after the runtime is disposed, so errors logged during teardown count as well.
        var unexpected = Errors.Where(m => !expected.Any(f => m.Contains(f, StringComparison.Ordinal))).ToList();
        Assert.True(unexpected.Count == 0, "Unexpected errors:\n" + string.Join("\n", unexpected));
    }
}
