using System.Text;
using Engine.Logging;

namespace Desktop.Logging;

/// <summary>
/// The log file in the data folder, bounded: past <see cref="MaxBytes"/> the file is moved aside as ".1" (the older ".1"
/// is dropped) and a fresh one begins, so a long session keeps at most twice the limit on disk.
/// </summary>
public sealed class RotatingFileLogSink : ILogSink, IDisposable
{
    public const long MaxBytes = 2 * 1024 * 1024;

    private readonly string path;
    private readonly long maxBytes;
    private StreamWriter? writer;
    private bool failed;

    public RotatingFileLogSink(string path, long maxBytes = MaxBytes)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        Open();
    }

    public string Path => path;

    public void Write(in LogEntry entry)
    {
        if (writer is null)
            return;
        try
        {
            writer.WriteLine($"{Stamp()} {entry.Frame,8} {entry}");
            writer.Flush();
            if (writer.BaseStream.Length >= maxBytes)
                Rotate();
        }
        catch (IOException exception)
        {
            // Logging must never take the game down; say so once on the console and stop writing the file.
            if (!failed)
                Console.Error.WriteLine($"TileGame: the log file '{path}' stopped: {exception.Message}");
            failed = true;
            writer?.Dispose();
            writer = null;
        }
    }

    /// <summary>Local time of day, for matching a report to what the player did; the engine's own clock stays untouched.</summary>
    private static string Stamp()
    {
#pragma warning disable RS0030 // the host may read the wall clock, and a log line wants it
        return DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
#pragma warning restore RS0030
    }

    private void Open()
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(stream, new UTF8Encoding(false));
        if (stream.Length >= maxBytes)
            Rotate();
    }

    private void Rotate()
    {
        writer?.Dispose();
        File.Move(path, path + ".1", overwrite: true);
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false));
    }

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }
}
