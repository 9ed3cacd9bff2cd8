using Engine.Loop;

namespace Engine.Storage;

/// <summary>
/// Lasting writes asked for inside a frame, made once at its end: a file saved several times in one frame (a level
/// won touches the same stores again and again) is written once, with its last bytes, and the folders they share are
/// flushed once, off the loop (<see cref="DiskWorker"/>). Between frames a write is made at once. Readers of such a file ask here first.
/// </summary>
public sealed class FrameWrites
{
    private readonly Dictionary<string, Pending> pending = new(StringComparer.Ordinal);
    private readonly List<string> order = [];
    private bool queued;

    public SafeFileWriter Writer { get; set; } = SafeFileWriter.Default;

    /// <summary>The current run's writes.</summary>
    public static FrameWrites ForCurrentRun => Runtime.Current.Service<FrameWrites>();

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
        if (pending.Count == 0 || !pending.TryGetValue(Path.GetFullPath(path), out var found))
            return false;
        data = found.Data;
        return true;
    }

    /// <summary>Drops what waits for the file, or for any file under it when it is a folder: it is being deleted.</summary>
    public void Forget(string path)
    {
        if (pending.Count == 0)
            return;
        var full = Path.GetFullPath(path);
        var inside = full.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        foreach (var key in order.Where(k => k == full || k.StartsWith(inside, StringComparison.Ordinal)).ToList())
        {
            pending.Remove(key);
            order.Remove(key);
        }
    }

    /// <summary>
    /// Makes every waiting write, in the order the files were first saved; a failed one is logged and the rest go on.
    /// Each file is written aside and renamed here, so it outlives a killed process from now on; its twin, and the
    /// flushes of the files and their folders to the disk, are left to the run's <see cref="DiskWorker"/>, in order.
    /// </summary>
    public void Flush()
    {
        queued = false;
        var disk = DiskWorker.ForCurrentRun;
        disk.ReportFailures();
        var folders = new HashSet<string>(StringComparer.Ordinal);
        var files = order.ToArray();
        order.Clear();
        foreach (var path in files)
        {
            if (!pending.Remove(path, out var write))
                continue;
            try
            {
                Writer.Write(path, write.Data, flushData: false, flushFolder: false);
                disk.WriteCopy(path + write.TwinSuffix, write.Data, Writer);
                disk.Flush(path);
                folders.Add(Path.GetDirectoryName(path)!);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Logging.Log.Error($"Could not write \"{path}\": {exception.Message}");
            }
        }
        foreach (var folder in folders)
            disk.Flush(folder);
    }

    private sealed record Pending(string TwinSuffix, byte[] Data);
}
