using System.Runtime.ExceptionServices;

namespace Tiles.Tests.App;

/// <summary>
/// Runs a test's independent cases (a copy of the data folder each, an app of its own each) a few at a time on threads
/// of their own, so one long test does not hold the whole run at its end. Every case runs; the first failure, in the
/// cases' own order, is thrown once all are done.
/// </summary>
public static class SideBySide
{
    /// <summary>Cases at a time: the suite already runs a test per core, so a few are enough for its last minutes.</summary>
    public const int Lanes = 4;

    public static void ForEach<T>(IReadOnlyList<T> cases, Action<T> test)
    {
        ArgumentNullException.ThrowIfNull(cases);
        ArgumentNullException.ThrowIfNull(test);
        var failures = new Exception?[cases.Count];
        var next = -1;
        var lanes = Enumerable.Range(0, Math.Min(Lanes, cases.Count)).Select(_ => new Thread(Lane) { IsBackground = true }).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());
        if (failures.FirstOrDefault(f => f is not null) is { } first)
            ExceptionDispatchInfo.Capture(first).Throw();

        void Lane()
        {
            for (var i = Interlocked.Increment(ref next); i < cases.Count; i = Interlocked.Increment(ref next))
            {
                try
                {
                    test(cases[i]);
                }
                catch (Exception exception)
                {
                    failures[i] = exception;
                }
            }
        }
    }
}
