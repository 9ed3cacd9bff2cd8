using System.Text;
using Engine.Logging;

namespace Desktop.Logging;

/// <summary>
/// The log file in the data folder, bounded: past <see cref="MaxBytes"/> the file is moved aside as ".1" (the older ".1"
/// is dropped) and a fresh one begins, so a long session keeps at most twice the limit on disk. Logging must never take
/// the game down: once the file cannot be written (a full disk, say) the sink says so on the console and stops, and no
/// exception leaves it.
/// </summary>
public sealed class RotatingFileLogSink : ILogSink, IDisposable
{
    public const long MaxBytes = 2 * 1024 * 1024;

    private readonly string path;
    private readonly long maxBytes;
    private readonly Func<string, FileMode, Stream> openFile;
    private StreamWriter? writer;
    private bool failed;

    public RotatingFileLogSink(string path, long maxBytes = MaxBytes)
        : this(path, maxBytes, OpenFile)
    {
    }

    /// <param name="openFile">Opens the log file in a mode; tests hand in a volume of their own.</param>
    internal RotatingFileLogSink(string path, long maxBytes, Func<string, FileMode, Stream> openFile)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        this.openFile = openFile;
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
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Stop(exception);
        }
    }

    /// <summary>Says once on the console that the file stopped, and lets go of it.</summary>
    private void Stop(Exception exception)
    {
        if (!failed)
            Console.Error.WriteLine($"TileGame: the log file '{path}' stopped: {exception.Message}");
        failed = true;
        Close();
    }

    /// <summary>
    /// Clears the writer before closing it: on a full disk the close flushes the unwritten bytes again and fails,
    /// and a writer left set would then be written to after it was closed.
    /// </summary>
    private void Close()
    {
        var closing = writer;
        writer = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The bytes it could not write are lost with the file; the first failure was already reported.
            if (!failed)
                Console.Error.WriteLine($"TileGame: the log file '{path}' could not be closed: {exception.Message}");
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
        var stream = openFile(path, FileMode.Append);
        writer = new StreamWriter(stream, new UTF8Encoding(false));
        if (stream.Length >= maxBytes)
            Rotate();
    }

    private void Rotate()
    {
        var full = writer;
        writer = null;
        full?.Dispose();
        File.Move(path, path + ".1", overwrite: true);
        writer = new StreamWriter(openFile(path, FileMode.Create), new UTF8Encoding(false));
    }

    private static FileStream OpenFile(string path, FileMode mode) => new(path, mode, FileAccess.Write, FileShare.Read);

    public void Dispose() => Close();
}
