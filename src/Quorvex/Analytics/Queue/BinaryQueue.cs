/*
 * Keeps byte records in order on disk, each stored as a four-byte length followed by its bytes.
 * Initialize must run first: it creates the file if needed, opens it and loads the header into the
 * position fields that Add, ForEach and Dequeue work from. Add and Dequeue change those fields and
 * save them through WriteHeader, while ForEach only reads, so a consumer reads records first and
 * removes them with Dequeue afterwards. Reader and writer share one file stream and its position,
 * and nothing here locks, so calls must not overlap.
 */
namespace Quorvex.Analytics.Queue;

/// <summary>
/// A durable ring of records in one file: a 40-byte header of five little-endian longs, then a data area that
/// doubles when full. Positions are absolute file offsets. Every value read from the file is checked before it is
/// trusted, so a garbled file fails its load rather than sending the reader astray.
/// </summary>
public sealed class BinaryQueue : IDisposable
{
    public const long HeaderSize = 40;
    public const long InitialBufferSize = 102400;

    private readonly bool forceFlush;
    private readonly string path;
    private FileStream? file;
    private BinaryReader? reader;
    private BinaryWriter? writer;
    private long bufferSize = InitialBufferSize;
    /// <summary>
    /// Start of the oldest record. When it equals lastElementEnd the queue is empty, so Add must
    /// never let a wrapped record end exactly here.
    /// </summary>
    private long firstElementStart = HeaderSize;
    /// <summary>
    /// End of the run of records that begins at firstElementStart. It equals lastElementEnd until
    /// the ring wraps, and then marks where reading must jump back to HeaderSize.
    /// </summary>
    private long lastUnringedElementEnd = HeaderSize;
    private long lastElementEnd = HeaderSize;
    private long elementCount;

    public BinaryQueue(bool forceFlush, string path)
    {
        this.forceFlush = forceFlush;
        this.path = path;
    }

    /// <summary>
    /// Close does not clear this, so Initialize does nothing on a disposed queue; opening the file
    /// again takes a new instance.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public string InitialDebugData { get; private set; } = "";

    public string DequeueDebugData { get; private set; } = "";

    public string FilePath => path;

    public long ElementCount => elementCount;

    public bool Ringed => lastElementEnd < firstElementStart;

    public long TotalFileSize => bufferSize + HeaderSize;

    /// <summary>
    /// When ringed, the difference is negative and bufferSize corrects it: a start of 60000, an end
    /// of 5040 and an area of 102400 give 47440. That includes any unused tail after
    /// lastUnringedElementEnd.
    /// </summary>
    public long UsedBytes => lastElementEnd - firstElementStart + (Ringed ? bufferSize : 0);

    public bool Exists => File.Exists(path);

    /// <summary>
    /// Whether a failure to load came from reaching the file (held elsewhere, or a folder that refuses writes)
    /// rather than from what it holds: such a file is sound and is left for the next start. Once the queue is open,
    /// a failure is of what it holds (a record that cannot be read, an invalid decimal reading as an I/O error among
    /// them), and the file is replaced.
    /// </summary>
    public static bool IsOutOfReach(BinaryQueue? queue, Exception exception) =>
        queue is not { IsInitialized: true }
        && (exception is UnauthorizedAccessException || (exception is IOException && exception is not EndOfStreamException));

    public void Initialize()
    {
        if (IsInitialized)
            return;
        if (!File.Exists(path))
            CreateFile();
        file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read);
        reader = new BinaryReader(file, System.Text.Encoding.UTF8, leaveOpen: true);
        writer = new BinaryWriter(file, System.Text.Encoding.UTF8, leaveOpen: true);
        // If this throws, IsInitialized stays false and the file stays open until Dispose or
        // Delete.
        ReadHeader();
        InitialDebugData = GetDebugData();
        IsInitialized = true;
    }

    public void Add(byte[] bytes) => Add(bytes.AsSpan());

    public void Add(ReadOnlySpan<byte> bytes)
    {
        var stream = Open();
        long length = bytes.Length;
        var size = length + 4;
        var tail = bufferSize + HeaderSize - lastElementEnd;
        // A record is never split across the end of the area, so a tail too short for it is
        // skipped and counted as used. With the area ending at 102440, lastElementEnd at 102400
        // and 96 bytes to add, size is 100, tail is 40 and all 40 are waste.
        var waste = !Ringed && tail < size ? tail : 0;
        // The layout grows once per add; an element bigger than that keeps doubling until it fits.
        while (waste + size + UsedBytes >= bufferSize)
            Grow();
        // True only when the area did not grow and the tail is skipped or already zero. The record
        // then goes to the front; after a growth it is appended in place instead.
        if (lastElementEnd + waste == bufferSize + HeaderSize)
            lastElementEnd = HeaderSize;
        stream.Seek(lastElementEnd, SeekOrigin.Begin);
        writer!.Write((int)length);
        writer.Write(bytes);
        lastElementEnd += size;
        // A wrapped record ends below firstElementStart, and the mark must then keep the end of
        // the upper run.
        if (lastElementEnd >= firstElementStart)
            lastUnringedElementEnd = lastElementEnd;
        elementCount++;
        WriteHeader();
    }

    /// <summary>Hands the callback a reader over each record, oldest first.</summary>
    public void ForEach(Action<BinaryReader> callback)
    {
        // The callback must not call Add or Dequeue, because they move the stream position from
        // which the next record is read.
        var stream = Open();
        stream.Seek(firstElementStart, SeekOrigin.Begin);
        for (long i = 0; i < elementCount; i++)
        {
            if (Ringed && stream.Position == lastUnringedElementEnd)
                stream.Seek(HeaderSize, SeekOrigin.Begin);
            var length = reader!.ReadInt32();
            var end = stream.Position + (long)length;
            // In the upper run of a ring a record may reach lastUnringedElementEnd, otherwise
            // lastElementEnd.
            var limit = Ringed && stream.Position >= firstElementStart ? lastUnringedElementEnd : lastElementEnd;
            if (length < 0 || end > limit)
                throw new InvalidDataException($"An element of {length} bytes at {stream.Position - 4} runs past its area.");
            var record = reader.ReadBytes(length);
            if (record.Length != length)
                throw new EndOfStreamException();
            // The callback gets its own copy of the record, so reading too little or too much of
            // it cannot shift the loop. The reader is disposed after the call and must not be
            // kept.
            using var element = new BinaryReader(new MemoryStream(record, writable: false));
            callback(element);
        }
    }

    public void Dequeue(long count)
    {
        if (count > elementCount)
            throw new ArgumentOutOfRangeException(nameof(count), "You tried to dequeue more items than are in the binary queue.");
        if (count < 0)
            throw new ArgumentException("You tried to dequeue negative number of events. This is not allowed.");
        var stream = Open();
        // Taken before anything is removed, so it shows the state the dequeue started from.
        DequeueDebugData = GetDebugData() + " dequeueCount: " + count;
        for (long i = 0; i < count; i++)
        {
            // The upper run is used up, so the oldest record is now at HeaderSize. The wrapped
            // part becomes the single run, and both end marks must agree again.
            if (Ringed && firstElementStart == lastUnringedElementEnd)
            {
                firstElementStart = HeaderSize;
                lastUnringedElementEnd = lastElementEnd;
            }
            stream.Seek(firstElementStart, SeekOrigin.Begin);
            var length = reader!.ReadInt32();
            if (length < 0 || firstElementStart + 4 + (long)length > bufferSize + HeaderSize)
                throw new InvalidDataException($"An element of {length} bytes at {firstElementStart} runs past the data area.");
            // Removal only moves the start past the length and the bytes; the old data stays in
            // the file until it is overwritten.
            firstElementStart += length + 4L;
            elementCount--;
        }
        WriteHeader();
    }

    public void Delete()
    {
        Close();
        File.Delete(path);
    }

    /// <summary>
    /// File errors are written into the text instead of thrown, so taking a diagnostic does not
    /// fail the operation around it.
    /// </summary>
    public string GetDebugData()
    {
        string position;
        string size;
        try
        {
            position = file is null ? "0" : file.Position.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
        {
            position = exception.GetType().Name + ":" + exception.Message;
        }
        try
        {
            size = File.Exists(path) ? new FileInfo(path).Length.ToString(System.Globalization.CultureInfo.InvariantCulture) : "no file";
        }
        catch (Exception exception)
        {
            size = exception.GetType().Name + ":" + exception.Message;
        }
        return $"bufferSize: {bufferSize} firstElementStart: {firstElementStart} lastUnringedElementEnd: {lastUnringedElementEnd} lastElementEnd: {lastElementEnd} elementCount: {elementCount} file.Position: {position} fileSize: {size}";
    }

    public void Dispose() => Close();

    private FileStream Open() => file ?? throw new InvalidOperationException("The binary queue is not initialised.");

    private void Close()
    {
        // Reader and writer were made with leaveOpen, so the stream needs its own Dispose.
        // Clearing the fields makes Open throw from now on and lets Close run twice.
        reader?.Dispose();
        writer?.Dispose();
        file?.Dispose();
        reader = null;
        writer = null;
        file = null;
    }

    private void CreateFile()
    {
        // The file is built under a temporary name and moved once flushed to disk, so a
        // half-written file does not appear under the real path.
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
        using (var tempWriter = new BinaryWriter(stream))
        {
            tempWriter.Write(bufferSize);
            tempWriter.Write(firstElementStart);
            tempWriter.Write(lastUnringedElementEnd);
            tempWriter.Write(lastElementEnd);
            tempWriter.Write(elementCount);
            tempWriter.Write(new byte[bufferSize]);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    private void ReadHeader()
    {
        var stream = Open();
        var length = stream.Length;
        if (length < HeaderSize)
            throw new InvalidDataException($"The queue file holds {length} bytes, less than its header.");
        stream.Seek(0, SeekOrigin.Begin);
        var size = reader!.ReadInt64();
        var first = reader.ReadInt64();
        var unringed = reader.ReadInt64();
        var last = reader.ReadInt64();
        var count = reader.ReadInt64();
        var end = HeaderSize + size;
        if (size <= 0 || size > length - HeaderSize)
            throw new InvalidDataException($"The queue's data area of {size} bytes does not fit its file of {length}.");
        if (!InArea(first, end) || !InArea(unringed, end) || !InArea(last, end))
            throw new InvalidDataException("A position of the queue lies outside its data area.");
        // Each record takes at least its four length bytes, so an area of 102400 can hold no more
        // than 25600.
        if (count < 0 || count > size / 4)
            throw new InvalidDataException($"The queue claims {count} elements.");
        var ringed = last < first;
        // A ring's upper run cannot end before it starts, and without a ring both end marks must
        // be the same.
        if (ringed ? unringed < first : unringed != last)
            throw new InvalidDataException("The queue's positions contradict each other.");
        if (count == 0 && !ringed && first != last)
            throw new InvalidDataException("An empty queue has elements between its positions.");
        // The fields are set only after the checks have passed, so a rejected header leaves them
        // unchanged.
        bufferSize = size;
        firstElementStart = first;
        lastUnringedElementEnd = unringed;
        lastElementEnd = last;
        elementCount = count;
    }

    /// <summary>
    /// The end itself counts as inside, because a record may fill the area exactly.
    /// </summary>
    private static bool InArea(long position, long end) => position >= HeaderSize && position <= end;

    /// <summary>
    /// Writes the five longs in the order ReadHeader expects. Add and Grow call it after writing
    /// their data, so the header does not point to records not yet written.
    /// </summary>
    private void WriteHeader()
    {
        var stream = Open();
        stream.Seek(0, SeekOrigin.Begin);
        writer!.Write(bufferSize);
        writer.Write(firstElementStart);
        writer.Write(lastUnringedElementEnd);
        writer.Write(lastElementEnd);
        writer.Write(elementCount);
        writer.Flush();
        if (forceFlush)
            stream.Flush();
    }

    private void Grow()
    {
        var stream = Open();
        stream.Seek(bufferSize + HeaderSize, SeekOrigin.Begin);
        writer!.Write(new byte[bufferSize]);
        // The wrapped records are copied to just behind the upper run, which makes the queue one
        // run again. They fit because they take less than the old area, and that much was just
        // added.
        if (Ringed)
        {
            var wrapped = (int)(lastElementEnd - HeaderSize);
            stream.Seek(HeaderSize, SeekOrigin.Begin);
            var bytes = reader!.ReadBytes(wrapped);
            stream.Seek(lastUnringedElementEnd, SeekOrigin.Begin);
            writer.Write(bytes);
            lastUnringedElementEnd += wrapped;
            lastElementEnd = lastUnringedElementEnd;
        }
        bufferSize *= 2;
        WriteHeader();
    }
}
