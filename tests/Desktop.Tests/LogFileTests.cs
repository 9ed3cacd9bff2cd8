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
            for (var i = 0; i < 200; i++)
                sink.Write(new LogEntry(LogLevel.Info, $"line {i} of the session", null, i));
        }

        Assert.True(new FileInfo(path).Length < 1000);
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

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
