using Engine.Loop;

namespace Engine.Storage;

/// <summary>
/// Lasting writes asked for inside a frame, made once at its end: a file saved several times in one frame (a level
/// won touches the same stores again and again) is written once, with its last bytes, and the folders they share are
/// flushed once, off the loop (<see cref="DiskWorker"/>). With the data folder's <see cref="WriteJournal"/> the frame
/// only records them there, and the worker puts them in place; without one it renames each file itself. Between
/// frames a write is made at once. Readers of such a file ask here first.
/// </summary>
public sealed class FrameWrites : IDisposable
{
    private readonly Dictionary<string, Pending> pending = new(StringComparer.Ordinal);
    private readonly List<string> order = [];
    // Recorded, and perhaps not yet in place: what readers must see meanwhile.
    private readonly Dictionary<string, Pending> recorded = new(StringComparer.Ordinal);
    private bool queued;

    public SafeFileWriter Writer { get; set; } = SafeFileWriter.Default;

    /// <summary>Where a frame's writes are recorded before they are put in place; null puts them in place on the frame.</summary>
    public WriteJournal? Journal { get; private set; }

    /// <summary>The current run's writes.</summary>
    public static FrameWrites ForCurrentRun => Runtime.Current.Service<FrameWrites>();

    /// <summary>
    /// Puts back what a stop left recorded in <paramref name="dataFolder"/>'s journal, then records this run's frame
    /// writes there. Made before anything reads the folder.
    /// </summary>
    public static FrameWrites Install(Runtime run, string dataFolder)
    {
        WriteJournal.Replay(dataFolder, run.Logger);
        var writes = run.Service<FrameWrites>();
        writes.Journal?.Dispose();
        writes.Journal = WriteJournal.TryOpen(dataFolder, run.Logger);
        return writes;
    }

    /// <summary>
    /// Inside a frame with a journal: the file (and its twin, when a suffix is given) is written at the frame's end
    /// through the journal, and true is answered. Otherwise false, and the caller writes it itself.
    /// </summary>
    public bool TryWriteAtFrameEnd(string path, byte[] data, string? twinSuffix = null)
    {
        if (Journal is null || !Runtime.Current.IsInFrame)
            return false;
        Queue(Runtime.Current, path, twinSuffix, data);
        return true;
    }

    /// <summary>Blocks until every recorded write is in place (a test reads the folder, or a file is to go).</summary>
    public void WaitUntilPlaced() => Journal?.WaitUntilSettled();

    /// <summary>The run ends: what its worker still places goes first, then the journal is closed.</summary>
    public void Dispose()
    {
        if (Journal is null)
            return;
        if (Runtime.HasCurrent && Runtime.Current.TryGetService<DiskWorker>(out var disk))
            disk.WaitUntilIdle();
        Journal.WaitUntilSettled();
        Journal.Dispose();
        Journal = null;
    }

    /// <summary>Writes the file and its twin (see <see cref="SafeFileWriter.WriteWithTwin"/>) now, or at the frame's end.</summary>
    public void WriteWithTwin(string path, string twinSuffix, byte[] data)
    {
        var run = Runtime.Current;
        if (!run.IsInFrame)
        {
            // After what earlier frames left to the worker, so this twin is never overwritten by an older one.
            run.Service<DiskWorker>().WaitUntilIdle();
            Writer.WriteWithTwin(path, twinSuffix, data);
            return;
        }
        Queue(run, path, twinSuffix, data);
    }

    private void Queue(Runtime run, string path, string? twinSuffix, byte[] data)
    {
        var full = Path.GetFullPath(path);
        if (!pending.ContainsKey(full))
            order.Add(full);
        pending[full] = new Pending(twinSuffix, data);
        if (queued)
            return;
        queued = true;
        run.AtFrameEnd(Flush);
    }

    /// <summary>The bytes waiting to be written to the file, if any.</summary>
    public bool TryGetPending(string path, out byte[] data)
    {
        data = [];
        // Once everything recorded is in place the files hold it, or what was written over it since between frames.
        if (recorded.Count > 0 && Journal is not { IsSettled: false })
            recorded.Clear();
        if (pending.Count == 0 && recorded.Count == 0)
            return false;
        var full = Path.GetFullPath(path);
        if (!pending.TryGetValue(full, out var found) && !recorded.TryGetValue(full, out found))
            return false;
        data = found.Data;
        return true;
    }

    /// <summary>Drops what waits for the file, or for any file under it when it is a folder: it is being deleted.</summary>
    public void Forget(string path)
    {
        var full = Path.GetFullPath(path);
        var inside = full.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (recorded.Keys.Any(k => k == full || k.StartsWith(inside, StringComparison.Ordinal)))
        {
            // A recorded write still to be put in place would bring the file back, now or at the next start.
            WaitUntilPlaced();
            recorded.Clear();
        }
        if (pending.Count == 0)
            return;
        foreach (var key in order.Where(k => k == full || k.StartsWith(inside, StringComparison.Ordinal)).ToList())
        {
            pending.Remove(key);
            order.Remove(key);
        }
    }

    /// <summary>
    /// Makes every waiting write, in the order the files were first saved. With a journal they are recorded in one
    /// write and put in place off the loop, each file written aside and renamed, then its twin and the flushes;
    /// from the record on they outlive a killed process. Without one, or when the record cannot be made, each file
    /// is written aside and renamed here, and a failed one is logged while the rest go on.
    /// </summary>
    public void Flush()
    {
        queued = false;
        var disk = DiskWorker.ForCurrentRun;
        disk.ReportFailures();
        var writes = new List<JournalEntry>(order.Count);
        foreach (var path in order)
        {
            if (pending.Remove(path, out var write))
                writes.Add(new JournalEntry(path, write.TwinSuffix, write.Data));
        }
        order.Clear();
        if (writes.Count == 0)
            return;
        if (recorded.Count > 0 && Journal is { IsSettled: true })
            recorded.Clear();
        if (Record(writes, disk))
            return;
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (var write in writes)
        {
            try
            {
                Writer.Write(write.Path, write.Data, flushData: false, flushFolder: false);
                if (write.TwinSuffix is { } twin)
                    disk.WriteCopy(write.Path + twin, write.Data, Writer);
                disk.Flush(write.Path);
                folders.Add(Path.GetDirectoryName(write.Path)!);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Logging.Log.Error($"Could not write \"{write.Path}\": {exception.Message}");
            }
        }
        foreach (var folder in folders)
            disk.Flush(folder);
    }

    private bool Record(List<JournalEntry> writes, DiskWorker disk)
    {
        if (Journal is not { } journal)
            return false;
        long? number;
        try
        {
            number = journal.Append(writes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logging.Log.Warning($"Could not record the frame's saves; they are put in place at once: {exception.Message}");
            return false;
        }
        if (number is not { } recordNumber)
            return false;
        foreach (var write in writes)
            recorded[write.Path] = new Pending(write.TwinSuffix, write.Data);
        var writer = Writer;
        disk.Run(() => Place(writes, recordNumber, journal, writer, disk), "put the frame's saves in place");
        return true;
    }

    /// <summary>
    /// Off the loop: each recorded file renamed into place, then its twin; the record is then done with, and the
    /// files and their folders are flushed to the disk.
    /// </summary>
    private static void Place(List<JournalEntry> writes, long number, WriteJournal journal, SafeFileWriter writer, DiskWorker disk)
    {
        var failed = new List<string>();
        try
        {
            foreach (var write in writes)
            {
                try
                {
                    writer.Write(write.Path, write.Data, flushData: false, flushFolder: false);
                    if (write.TwinSuffix is { } twin)
                        writer.Write(write.Path + twin, write.Data, flushData: false, flushFolder: false);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    failed.Add($"Could not write \"{write.Path}\": {exception.Message}");
                }
            }
        }
        finally
        {
            journal.Placed(number);
        }
        foreach (var write in writes)
            FlushToDisk(write.Path, disk, DiskWorker.FlushFile);
        foreach (var folder in writes.Select(w => Path.GetDirectoryName(w.Path)!).Distinct(StringComparer.Ordinal))
            FlushToDisk(folder, disk, SafeFileWriter.Default.FlushFolder);
        if (failed.Count > 0)
            throw new IOException(string.Join("; ", failed));
    }

    private static void FlushToDisk(string path, DiskWorker disk, Action<string> flush)
    {
        try
        {
            flush(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Removed since: nothing is left of it to make last.
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            disk.Warn($"Could not flush \"{path}\" to the disk: {exception.Message}");
        }
    }

    private sealed record Pending(string? TwinSuffix, byte[] Data);
}
