/*
 * Serves a byte array as a forward-only stream that hands out one byte per read, after a wait,
 * however large the buffer is. Both asynchronous reads end in the memory overload, which moves the
 * shared position on by one. Synchronous reads, seeking and the length throw, so a consumer must
 * read asynchronously until it gets 0.
 */
using Engine.Tasks;

namespace StandIns.Backend;

/// <summary>An answer's body that gives one byte per pause of the asking run's clock, as a server that trickles it does.</summary>
internal sealed class TrickledBody(byte[] bytes, double secondsPerByte) : Stream
{
    private int sent;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // An empty buffer gets 0 at once too, even with bytes left.
        if (sent >= bytes.Length || buffer.Length == 0)
            return 0;
        // Waits before the position moves, so a wait that throws loses no byte.
        await Wait.RealSeconds(secondsPerByte, cancellationToken);
        buffer.Span[0] = bytes[sent++];
        return 1;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException("the body is only read asynchronously");

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
