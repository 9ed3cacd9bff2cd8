using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.Logging;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// The record of a frame's lasting writes, made before they are put in place off the loop: one write into a file
/// kept open, which outlives a killed process as soon as it is made. The next start puts back, in order, whatever a
/// kill left unplaced (<see cref="Replay"/>). Once everything recorded is in place the first record is cleared, so a
/// start never writes old bytes over what came after; the next record then starts the file again.
/// </summary>
public sealed class WriteJournal : IDisposable
{
    public const string FileName = "frame-writes.journal";

    private const uint Magic = 0x4A575447;
    private const int HeaderSize = 24;
    private const int HashSize = 8;

    /// <summary>A journal larger than this is not the game's: it is not read.</summary>
    private const long MaxReplayBytes = 64L * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly SafeFileHandle handle;
    private readonly ManualResetEventSlim settled = new(initialState: true);
    private long appended;
    private long placed;
    private long end;

    private WriteJournal(string folder, SafeFileHandle handle)
    {
        this.folder = folder;
        this.handle = handle;
    }

    /// <summary>Whether everything recorded has been put in place.</summary>
    public bool IsSettled => settled.IsSet;

    /// <summary>The journal of <paramref name="folder"/>, opened for this run; null when the folder takes no writes.</summary>
    public static WriteJournal? TryOpen(string folder, Logger? logger)
    {
        var full = Path.GetFullPath(folder);
        var path = Path.Combine(full, FileName);
        try
        {
            Directory.CreateDirectory(full);
            var handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
            OwnerOnly.ApplyToFile(path);
            return new WriteJournal(full, handle);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger?.Write(LogLevel.Warning, $"No write journal in \"{full}\"; saves are put in place on the frame: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Records the writes; answers the record's number, for <see cref="Placed"/>. Paths outside the folder are not
    /// recorded (null is answered) and are left to the caller.
    /// </summary>
    public long? Append(IReadOnlyList<JournalEntry> entries)
    {
        if (entries.Any(e => !SafePath.IsInside(folder, Path.GetFullPath(e.Path))))
            return null;
        var number = appended + 1;
        var record = Encode(number, entries);
        lock (gate)
        {
            // Nothing waits to be placed: the file starts again, and what it held before is past.
            var offset = placed == appended ? 0 : end;
            RandomAccess.Write(handle, record, offset);
            appended = number;
            end = offset + record.Length;
            settled.Reset();
        }
        return number;
    }

    /// <summary>Called off the loop once the record's files are in place.</summary>
    public void Placed(long number)
    {
        lock (gate)
        {
            placed = Math.Max(placed, number);
            if (placed != appended)
                return;
            try
            {
                RandomAccess.Write(handle, new byte[HeaderSize], 0);
            }
            finally
            {
                settled.Set();
            }
        }
    }

    /// <summary>Blocks until everything recorded is in place.</summary>
    public void WaitUntilSettled() => settled.Wait();

    public void Dispose()
    {
        handle.Dispose();
        settled.Dispose();
    }

    /// <summary>
    /// Puts in place, in order, the writes of every whole record the journal holds, then empties it. A torn or
    /// garbled record ends the replay there; a path that would leave the folder is skipped.
    /// </summary>
    public static void Replay(string folder, Logger? logger, SafeFileWriter? writer = null)
    {
        writer ??= SafeFileWriter.Default;
        var full = Path.GetFullPath(folder);
        var path = Path.Combine(full, FileName);
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length is 0 or > MaxReplayBytes)
                return;
            var bytes = File.ReadAllBytes(path);
            var offset = 0;
            long? last = null;
            var replayed = 0;
            while (TryDecode(bytes, ref offset, out var number, out var entries) && (last is null || number == last + 1))
            {
                foreach (var entry in entries)
                    Put(full, entry, writer, logger);
                last = number;
                replayed++;
            }
            if (replayed > 0)
                logger?.Write(LogLevel.Info, $"Put back {replayed} recorded saves that a stop had left unplaced");
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read))
            {
                stream.SetLength(0);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger?.Write(LogLevel.Warning, $"Could not replay the write journal in \"{full}\": {exception.Message}");
        }
    }

    private static void Put(string folder, JournalEntry entry, SafeFileWriter writer, Logger? logger)
    {
        if (!SafePath.TryCombine(folder, entry.Path, out var target))
            return;
        try
        {
            if (entry.TwinSuffix is { } twin)
                writer.WriteWithTwin(target, twin, entry.Data);
            else
                writer.Write(target, entry.Data);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger?.Write(LogLevel.Error, $"Could not put back \"{target}\": {exception.Message}");
        }
    }

    // Each frame that saves is recorded whole: the record is sized first and written once, in place.
    private byte[] Encode(long number, IReadOnlyList<JournalEntry> entries)
    {
        var paths = new string[entries.Count];
        var length = 4;
        for (var i = 0; i < entries.Count; i++)
        {
            paths[i] = Path.GetRelativePath(folder, Path.GetFullPath(entries[i].Path));
            length += TextSize(paths[i]) + TextSize(entries[i].TwinSuffix) + 4 + entries[i].Data.Length;
        }
        var record = new byte[HeaderSize + length];
        var body = record.AsSpan(HeaderSize);
        var at = 0;
        void Int(Span<byte> into, int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(into[at..], value);
            at += 4;
        }
        void Text(Span<byte> into, string? text)
        {
            if (text is null)
            {
                Int(into, -1);
                return;
            }
            var size = Encoding.UTF8.GetBytes(text, into[(at + 4)..]);
            Int(into, size);
            at += size;
        }
        Int(body, entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            Text(body, paths[i]);
            Text(body, entries[i].TwinSuffix);
            Int(body, entries[i].Data.Length);
            entries[i].Data.CopyTo(body[at..]);
            at += entries[i].Data.Length;
        }
        BinaryPrimitives.WriteUInt32LittleEndian(record, Magic);
        BinaryPrimitives.WriteInt64LittleEndian(record.AsSpan(4), number);
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(12), length);
        Hash(record.AsSpan(4, 12), body).CopyTo(record.AsSpan(16));
        return record;
    }

    private static int TextSize(string? text) => 4 + (text is null ? 0 : Encoding.UTF8.GetByteCount(text));

    private static bool TryDecode(byte[] bytes, ref int offset, out long number, out List<JournalEntry> entries)
    {
        number = 0;
        entries = [];
        if (bytes.Length - offset < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(offset)) != Magic)
            return false;
        number = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(offset + 4));
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset + 12));
        if (length < 4 || length > bytes.Length - offset - HeaderSize)
            return false;
        var payload = bytes.AsSpan(offset + HeaderSize, length);
        if (!Hash(bytes.AsSpan(offset + 4, 12), payload).SequenceEqual(bytes.AsSpan(offset + 16, HashSize)))
            return false;
        var at = 0;
        try
        {
            var count = ReadInt(payload, ref at);
            for (var i = 0; i < count; i++)
            {
                var path = ReadText(payload, ref at) ?? throw new ArgumentOutOfRangeException(nameof(bytes));
                var twin = ReadText(payload, ref at);
                var dataLength = ReadInt(payload, ref at);
                entries.Add(new JournalEntry(path, twin, payload.Slice(at, dataLength).ToArray()));
                at += dataLength;
            }
        }
        catch (ArgumentOutOfRangeException)
        {
            // The hash matched but the body does not parse: not a record of ours.
            return false;
        }
        offset += HeaderSize + length;
        return true;
    }

    private static int ReadInt(ReadOnlySpan<byte> payload, ref int at)
    {
        var value = BinaryPrimitives.ReadInt32LittleEndian(payload[at..]);
        at += 4;
        return value;
    }

    private static string? ReadText(ReadOnlySpan<byte> payload, ref int at)
    {
        var length = ReadInt(payload, ref at);
        if (length < 0)
            return null;
        var text = Encoding.UTF8.GetString(payload.Slice(at, length));
        at += length;
        return text;
    }

    private static byte[] Hash(ReadOnlySpan<byte> header, ReadOnlySpan<byte> payload)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(header);
        hash.AppendData(payload);
        return hash.GetHashAndReset()[..HashSize];
    }
}

/// <summary>One file of a recorded frame: its path, the suffix of its twin if it keeps one, and its bytes.</summary>
public sealed record JournalEntry(string Path, string? TwinSuffix, byte[] Data);
