using Quorvex.Platform.Plugins;

namespace StandIns.Storage;

/// <summary>
/// A pretend volume for fill files: it reports <see cref="FreeMegabytes"/> free and takes that much, but the files
/// it makes are sparse, so a run grows them to full size without using the real disk.
/// </summary>
public sealed class StandInStorageFill : IStorageFillPlugin
{
    private long freeBytes = 300L * Megabyte;

    private const long Megabyte = 1024 * 1024;

    /// <summary>What the volume has left; a test sets it.</summary>
    public long FreeBytes
    {
        get => freeBytes;
        set => freeBytes = Math.Max(0, value);
    }

    public long FreeMegabytes(string folder) => freeBytes / Megabyte;

    public Stream Create(string path) => new SparseFill(this, new FileStream(path, FileMode.Create, FileAccess.Write));

    /// <summary>Counts the bytes against the volume and grows the file by its length alone.</summary>
    private sealed class SparseFill(StandInStorageFill volume, FileStream file) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position
        {
            get => file.Length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (count > volume.freeBytes)
                throw new IOException(QuotaStream.FullMessage);
            volume.freeBytes -= count;
            file.SetLength(file.Length + count);
        }

        /// <summary>Done at once, so a run's frames see the same order every time.</summary>
        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken)
        {
            Write(buffer, offset, count);
            return Task.CompletedTask;
        }

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            if (buffer.Length > volume.freeBytes)
                throw new IOException(QuotaStream.FullMessage);
            volume.freeBytes -= buffer.Length;
            file.SetLength(file.Length + buffer.Length);
            return ValueTask.CompletedTask;
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
