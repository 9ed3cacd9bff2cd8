/*
 * Counts events by name, in memory and in a file that is opened on first use. The public count
 * methods call Load, which runs once and settles State; after a failure nothing is stored for the
 * rest of the run. The lists names and counts run in parallel, and indexes maps a name to its
 * position in both. A known name has its four bytes overwritten, while a new name moves the start
 * of the counts and so makes WriteAll rewrite the file.
 */
using Engine.Logging;
using Engine.Storage;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Records;

namespace Quorvex.Analytics.Library.Counts;

/// <summary>
/// How often each event name was sent over the install, in a small file kept open for the run: a version byte, the
/// enabled flag, the names, then one 32-bit count per name. A count change writes four bytes in place and flushes.
/// </summary>
public sealed class EventCounter : IEventCounter, IDisposable
{
    public const string FileName = "qvx_analytics_event_counts";
    private const byte Version = 1;

    private readonly List<string> names = [];
    private readonly List<int> counts = [];
    private readonly Dictionary<string, int> indexes = new(StringComparer.Ordinal);
    private readonly string path;
    /// <summary>
    /// The constructor's value only serves a new file; reading an existing file replaces it with
    /// the stored flag.
    /// </summary>
    private bool enabled;
    private FileStream? file;
    private BinaryWriter? writer;
    /// <summary>
    /// Where the first count starts, after the last name; Read and WriteAll both set it.
    /// </summary>
    private long countsOffset;

    public EventCounter(bool enabled, string path)
    {
        this.enabled = enabled;
        this.path = path;
    }

    public LoadState State { get; private set; }

    public bool Enabled => enabled;

    /// <summary>
    /// A known name goes on counting even when the counter is disabled; the flag only stops new
    /// names from being added here.
    /// </summary>
    public void IncrementCount(string eventName)
    {
        Load();
        if (indexes.TryGetValue(eventName, out var index))
            SetEventCount(eventName, counts[index] + 1);
        else if (enabled)
            SetEventCount(eventName, 1);
    }

    public bool TryGetEventCount(string eventName, out int count)
    {
        Load();
        if (indexes.TryGetValue(eventName, out var index))
        {
            count = counts[index];
            return true;
        }
        count = 0;
        return false;
    }

    /// <summary>
    /// The count in memory changes before the write, so a known name whose write fails still has
    /// its new count for this run.
    /// </summary>
    public void SetEventCount(string eventName, int count)
    {
        try
        {
            Load();
            if (State != LoadState.Loaded)
                return;
            if (!indexes.TryGetValue(eventName, out var index))
            {
                names.Add(eventName);
                counts.Add(0);
                index = names.Count - 1;
                // The file gets the new name with a count of 0 and a fresh countsOffset, which the
                // seek below relies on.
                WriteAll();
                indexes[eventName] = index;
            }
            counts[index] = count;
            // With the names "abc" and "de", the header takes 6 bytes and the names 4 and 3, so
            // countsOffset is 13 and the count at index 1 starts at byte 17.
            file!.Seek(countsOffset + (4L * index), SeekOrigin.Begin);
            writer!.Write(count);
            writer.Flush();
            file.Flush();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Log.Exception(exception, $"[QVXSDK][Analytics] The count of \"{eventName}\" could not be stored");
        }
    }

    public void DeleteFile()
    {
        Dispose();
        if (File.Exists(path))
            File.Delete(path);
    }

    public void Dispose()
    {
        writer?.Dispose();
        file?.Dispose();
        writer = null;
        file = null;
    }

    private void Load()
    {
        if (State != LoadState.NotLoaded)
            return;
        try
        {
            Open();
            State = LoadState.Loaded;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Exception(exception, $"[QVXSDK][Analytics] The event counts cannot be read from \"{path}\"");
            // The file is closed first, because an open handle can block the move in SetAside.
            Dispose();
            State = LoadState.FailedToLoad;
            // Only damaged contents go aside: a file that could not be opened (held elsewhere, or the folder
            // refusing writes) is sound, and the next start reads it again.
            if (exception is InvalidDataException or EndOfStreamException)
                SetAside();
        }
    }

    // A damaged file is kept aside rather than overwritten, so the next start counts afresh.
    private void SetAside()
    {
        try
        {
            if (File.Exists(path))
                Log.Warning($"[QVXSDK][Analytics] The damaged event counts were kept as \"{UnreadableFiles.SetAside(path)}\"");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[QVXSDK][Analytics] The damaged event counts could not be moved aside: {exception.Message}");
        }
    }

    private void Open()
    {
        var exists = File.Exists(path);
        file = new FileStream(path, exists ? FileMode.Open : FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite);
        writer = new BinaryWriter(file, System.Text.Encoding.UTF8, leaveOpen: true);
        if (!exists)
        {
            WriteAll();
            return;
        }
        Read();
    }

    private void Read()
    {
        file!.Seek(0, SeekOrigin.Begin);
        using var reader = new BinaryReader(file, System.Text.Encoding.UTF8, leaveOpen: true);
        reader.ReadByte();
        enabled = reader.ReadByte() != 0;
        // Each name takes at least one byte and each count four: a larger count is a damaged file.
        var count = reader.ReadInt32();
        // Widening to long keeps a huge count from overflowing. A count of 3 needs at least 15
        // bytes, so it is refused when only 14 remain.
        if (count < 0 || (long)count * 5 > file.Length - file.Position)
            throw new InvalidDataException($"The counts file claims {count} names.");
        for (var i = 0; i < count; i++)
            names.Add(reader.ReadBoundedString());
        countsOffset = file.Position;
        // EndOfStreamException is an IOException, so Load catches it, and Load also treats it as
        // damage.
        if (countsOffset + (4L * count) > file.Length)
            throw new EndOfStreamException("The counts file ends before its counts.");
        for (var i = 0; i < count; i++)
            counts.Add(reader.ReadInt32());
        // Filled last, so a read that fails earlier leaves no name to be found.
        for (var i = 0; i < count; i++)
            indexes[names[i]] = i;
    }

    /// <summary>
    /// Names are never removed, so the new contents are at least as long as the old and leave no
    /// stale tail.
    /// </summary>
    private void WriteAll()
    {
        file!.Seek(0, SeekOrigin.Begin);
        writer!.Write(Version);
        writer.Write(enabled ? (byte)1 : (byte)0);
        writer.Write(names.Count);
        foreach (var name in names)
            writer.Write(name);
        countsOffset = file.Position;
        foreach (var count in counts)
            writer.Write(count);
        writer.Flush();
        file.Flush();
    }
}
