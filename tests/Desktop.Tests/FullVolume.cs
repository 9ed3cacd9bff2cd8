namespace Desktop.Tests;

/// <summary>
/// A small volume of the test's own over real files in a temporary folder: once <c>capacity</c> bytes are written,
/// a flush fails as a full disk does, and the bytes it could not write stay buffered, so closing the file fails too.
/// </summary>
public sealed class FullVolume(long capacity)
{
    private readonly long capacity = capacity;
    private long used;

    public Stream Open(string path, FileMode mode) => new VolumeStream(this, new FileStream(path, mode, FileAccess.Write, FileShare.Read));

    private sealed class VolumeStream(FullVolume volume, FileStream file) : Stream
    {
        private readonly MemoryStream pending = new();

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length + pending.Length;

        public override long Position
        {
            get => Length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => pending.Write(buffer, offset, count);

        public override void Flush()
        {
            if (pending.Length == 0)
                return;
            if (volume.used + pending.Length > volume.capacity)
                throw new IOException("No space left on device");
            volume.used += pending.Length;
            pending.WriteTo(file);
            pending.SetLength(0);
            file.Flush();
        }

        protected override void Dispose(bool disposing)
        {
            try
            {
                if (disposing)
                    Flush();
            }
            finally
            {
                if (disposing)
                    file.Dispose();
                base.Dispose(disposing);
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
