using System.Collections.Concurrent;
using Engine.Loop;

namespace Engine.Storage;

/// <summary>
/// The disk work a frame's lasting writes leave for later, done on a worker in the order it was handed over: the
/// files a frame recorded in its journal put in place, each file's flush to the disk, its folder's, and the twin
/// copies, read only when their file cannot be. Once recorded or renamed a file outlives a killed process (the
/// system holds its bytes); the flushes make it outlive a power cut too. The run's end waits for all of it.
/// </summary>
public sealed class DiskWorker : IDisposable, ISettlesOnAbandon
{
    private readonly Lock gate = new();
    private readonly Queue<Job> queue = new();
    private readonly HashSet<string> flushesQueued = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(bool Severe, string Message)> failures = new();
    private readonly ManualResetEventSlim idle = new(initialState: true);
    private bool working;

    /// <summary>The current run's worker.</summary>
    public static DiskWorker ForCurrentRun => Runtime.Current.Service<DiskWorker>();

    /// <summary>Whether nothing waits to be done.</summary>
    public bool IsIdle => idle.IsSet;

    /// <summary>
    /// Queues the flush of a file's bytes, or of a folder's entries. A flush still waiting is not queued twice: it
    /// has not begun, so it will cover what was written since.
    /// </summary>
    public void Flush(string path)
    {
        lock (gate)
        {
            if (!flushesQueued.Add(path))
                return;
            Enqueue(new Job(path, null, null, null));
        }
    }

    /// <summary>Queues a lasting write of a copy read only when its file cannot be (a store's twin), flushed with the others.</summary>
    public void WriteCopy(string path, byte[] data, SafeFileWriter writer)
    {
        lock (gate)
            Enqueue(new Job(path, data, writer, null));
    }

    /// <summary>Queues other lasting work; what it throws is logged as an error, as <paramref name="what"/> that failed.</summary>
    public void Run(Action work, string what)
    {
        lock (gate)
            Enqueue(new Job(what, null, null, work));
    }

    /// <summary>Keeps, from the worker, a failure of lesser work for the next report.</summary>
    internal void Warn(string message) => failures.Enqueue((false, message));

    /// <summary>Blocks until everything queued is done, then logs what failed: the run is ending.</summary>
    public void Drain()
    {
        WaitUntilIdle();
        ReportFailures();
    }

    /// <summary>Blocks until everything queued is done, reporting nothing: the run was killed.</summary>
    public void WaitUntilIdle() => idle.Wait();

    void ISettlesOnAbandon.Settle() => WaitUntilIdle();

    // The event stays usable: a write made while the run's other services end may still hand over work.
    public void Dispose() => Drain();

    /// <summary>Logs, on the loop, the failures the worker met since the last report.</summary>
    public void ReportFailures()
    {
        if (failures.IsEmpty || !Runtime.HasCurrent)
            return;
        while (failures.TryDequeue(out var failure))
        {
            if (failure.Severe)
                Logging.Log.Error(failure.Message);
            else
                Logging.Log.Warning(failure.Message);
        }
    }

    private void Enqueue(Job job)
    {
        queue.Enqueue(job);
        if (working)
            return;
        working = true;
        idle.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(_ => Work(), null);
    }

    private void Work()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                if (!queue.TryDequeue(out job))
                {
                    working = false;
                    idle.Set();
                    return;
                }
                if (job.Copy is null && job.Work is null)
                    flushesQueued.Remove(job.Path);
            }
            Do(job);
        }
    }

    private void Do(Job job)
    {
        if (job.Work is not null)
        {
            try
            {
                job.Work();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failures.Enqueue((true, $"Could not {job.Path}: {exception.Message}"));
            }
            return;
        }
        try
        {
            if (job.Copy is not null)
                job.Writer!.Write(job.Path, job.Copy, flushData: false, flushFolder: false);
            else if (Directory.Exists(job.Path))
                FolderSync.Flush(job.Path);
            else
                FlushFile(job.Path);
        }
        catch (Exception exception) when (job.Copy is null && exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Removed since it was written: nothing is left of it to make last.
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failures.Enqueue((false, $"Could not {(job.Copy is null ? "flush" : "write")} \"{job.Path}\" to the disk: {exception.Message}"));
        }
    }

    internal static void FlushFile(string path)
    {
        // Opened for writing, which some systems need to flush; nothing is written.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 1);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>A flush of <see cref="Path"/>, a <see cref="Copy"/> written there, or other <see cref="Work"/> (then Path says what it is).</summary>
    private readonly record struct Job(string Path, byte[]? Copy, SafeFileWriter? Writer, Action? Work);
}
