/*
 * Tests the backend's event log, a file with one JSON record per line, for its trimming and for
 * its recovery from a half-written last line. The tests write through BackendEventLog and compare
 * what Read returns with the lines in the file, which may hold more records than are read. xUnit
 * builds a new instance for each test, so each has its own temporary folder, removed again by
 * Dispose.
 */
using StandIns.Backend;

namespace StandIns.Tests.Backend;

public sealed class BackendEventLogTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilegame-events-" + Guid.NewGuid().ToString("N"));

    public BackendEventLogTests() => Directory.CreateDirectory(folder);

    private string File_ => Path.Combine(folder, "events.jsonl");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string[] Records(int from, int count) => [.. Enumerable.Range(from, count).Select(i => $"{{\"n\":{i}}}")];

    private static int[] Numbers(BackendEventLog log) => [.. log.Read().Select(e => (int)e["n"]!)];

    [Fact]
    public void Only_the_newest_records_are_read_and_the_file_is_cut_back_once_it_holds_the_slack_over()
    {
        var log = new BackendEventLog(File_, kept: 4, slack: 2);
        log.Append(Records(1, 3));
        log.Append(Records(4, 3));
        Assert.Equal([3, 4, 5, 6], Numbers(log));
        // The file may hold kept + slack = 4 + 2 = 6 lines, so six are left alone although only
        // the newest four are read.
        Assert.Equal(6, File.ReadAllLines(File_).Length);

        // The seventh line goes over the limit of six, so the file is cut back to the newest four,
        // 4 to 7.
        log.Append(Records(7, 1));
        Assert.Equal([4, 5, 6, 7], Numbers(log));
        Assert.Equal(4, File.ReadAllLines(File_).Length);

        // A later run counts what the file already holds.
        var next = new BackendEventLog(File_, kept: 4, slack: 2);
        // Four lines found plus two appended make six, which is still within the limit.
        next.Append(Records(8, 2));
        Assert.Equal(6, File.ReadAllLines(File_).Length);
        next.Append(Records(10, 1));
        Assert.Equal([7, 8, 9, 10], Numbers(next));
    }

    [Fact]
    public void A_batch_cut_short_by_a_kill_is_left_out_and_the_next_batch_starts_a_line_of_its_own()
    {
        new BackendEventLog(File_, kept: 100, slack: 10).Append(Records(1, 2));
        // Half a record without a line end: a batch appended straight after it would join this
        // line and its first record would be lost.
        File.AppendAllText(File_, "{\"n\":3,\"na");

        var log = new BackendEventLog(File_, kept: 100, slack: 10);
        Assert.Equal([1, 2], Numbers(log));
        log.Append(Records(3, 2));
        Assert.Equal([1, 2, 3, 4], Numbers(log));
    }
}
