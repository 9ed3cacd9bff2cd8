/*
 * Drives RotatingFileLogSink through real files and reads back what is on disk after the sink is
 * closed. The tests cover rotation at the size limit, appending across two runs, and a volume that
 * fills up. For the last, FullVolume.Open replaces the sink's way of opening files, and
 * ConsoleGate keeps its console notice out of other tests.
 */
using Desktop.Logging;
using Engine.Logging;

namespace Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilegame-log-").FullName;

    [Fact]
    public void TheLogIsRotatedSoItNeverHoldsMoreThanTwiceItsLimit()
    {
        var path = Path.Combine(folder, "tilegame.log");
        using (var sink = new RotatingFileLogSink(path, maxBytes: 1000))
        {
            // The messages alone come to 4490 bytes, so a limit of 1000 forces several rotations;
            // finding just two files afterwards shows that older ones are not piling up.
            for (var i = 0; i < 200; i++)
                sink.Write(new LogEntry(LogLevel.Info, $"line {i} of the session", null, i));
        }

        Assert.True(new FileInfo(path).Length < 1000);
        // The file moved aside may pass the limit by part of a line, hence the margin of 100.
        Assert.True(new FileInfo(path + ".1").Length < 1100);
        Assert.Contains("line 199 of the session", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void ALaterRunAppendsToTheSameFile()
    {
        var path = Path.Combine(folder, "tilegame.log");
        using (var sink = new RotatingFileLogSink(path))
            sink.Write(new LogEntry(LogLevel.Info, "first run", null, 1));
        using (var sink = new RotatingFileLogSink(path))
            sink.Write(new LogEntry(LogLevel.Error, "second run", new InvalidOperationException("boom"), 2));

        var text = File.ReadAllText(path);
        Assert.Contains("first run", text, StringComparison.Ordinal);
        Assert.Contains("[Error] second run", text, StringComparison.Ordinal);
        Assert.Contains("boom", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// With 2000 and 100000 the limit is never reached, so the first file hits the full volume.
    /// With 1500 and 1000 the first file is moved aside and its successor has only about 500 bytes
    /// left, because FullVolume counts bytes across files and gives none back.
    /// </summary>
    [Theory]
    [InlineData(2000, 100_000)] // full while the file grows
    [InlineData(1500, 1000)] // full just after it was moved aside
    public void ADiskThatFillsStopsTheLogFileButNeverThrows(long capacity, long maxBytes)
    {
        var path = Path.Combine(folder, "tilegame.log");
        var volume = new FullVolume(capacity);
        // The sink says on the console that its file stopped; keep that out of a test that reads the console.
        lock (ConsoleGate.Lock)
        {
            var sink = new RotatingFileLogSink(path, maxBytes, volume.Open);
            for (var i = 0; i < 200; i++)
                sink.Write(new LogEntry(LogLevel.Warning, $"line {i} of the session", null, i));
            // Closing flushes the bytes still buffered and fails again, so this call must not
            // throw either.
            sink.Dispose();
        }

        var files = Directory.GetFiles(folder);
        Assert.Contains(files, f => File.ReadAllText(f).Contains("line 0 of the session", StringComparison.Ordinal));
        Assert.DoesNotContain(files, f => File.ReadAllText(f).Contains("line 199 of the session", StringComparison.Ordinal));
        Assert.True(files.Sum(f => new FileInfo(f).Length) <= capacity);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
