/*
 * Passes writes on to another stream while counting them against an allowance fixed at
 * construction. Both write paths check the size, write to the inner stream and only then move the
 * counters, so a refused or failed write uses up no allowance. Disposing this stream disposes the
 * inner one.
 */
namespace Quorvex.Platform.Plugins;

/// <summary>A write-only stream that refuses bytes beyond its allowance, as a full disk would.</summary>
public sealed class QuotaStream(Stream inner, long allowance) : Stream
{
    public const string FullMessage = "No space left on device";

    /// <summary>
    /// Bytes still allowed; between writes, left plus Written equals the allowance.
    /// </summary>
    private long left = allowance;

    public long Written { get; private set; }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => Written;

    public override long Position
    {
        get => Written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        // A write is refused whole, not cut to fit: with 10 bytes left, 12 bytes throw and the 10
        // stay usable, while exactly 10 succeed.
        if (count > left)
            throw new IOException(FullMessage);
        inner.Write(buffer, offset, count);
        left -= count;
        Written += count;
    }

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (buffer.Length > left)
            throw new IOException(FullMessage);
        // The counters move only after this completes, so writes must be awaited one at a time.
        await inner.WriteAsync(buffer, cancellationToken);
        left -= buffer.Length;
        Written += buffer.Length;
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}
