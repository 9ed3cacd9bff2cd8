/*
 * Gives decoders a seekable stream whose position 0 is where the caller's stream stood, and whose
 * disposal leaves the caller's open. AudioClip.Decode relies on that zero to rewind after reading
 * the header.
 */
namespace Engine.Audio;

internal static class AudioStreams
{
    /// <summary>The decoders seek; a stream that cannot (a zip entry, a download) is copied into memory first.</summary>
    public static Stream Seekable(Stream stream)
    {
        if (stream.CanSeek)
            return new NonClosingStream(stream);
        var copy = new MemoryStream();
        stream.CopyTo(copy);
        copy.Position = 0;
        return copy;
    }

    /// <summary>Lets a decoder own and dispose its stream without closing the caller's.</summary>
    private sealed class NonClosingStream(Stream inner) : Stream
    {
        /// <summary>
        /// Fixed when wrapping: with 100 bytes of a 500-byte stream already read, Length is 400 and
        /// Position 0 means inner byte 100.
        /// </summary>
        private readonly long origin = inner.Position;

        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => false;
        public override long Length => inner.Length - origin;

        public override long Position
        {
            get => inner.Position - origin;
            set => inner.Position = origin + value;
        }

        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);

        public override int Read(Span<byte> buffer) => inner.Read(buffer);

        /// <summary>
        /// Offsets from Current or End need no shift, since both streams share those points; only
        /// the returned position is made relative to origin.
        /// </summary>
        public override long Seek(long offset, SeekOrigin seekOrigin) => seekOrigin switch
        {
            SeekOrigin.Begin => inner.Seek(origin + offset, SeekOrigin.Begin) - origin,
            _ => inner.Seek(offset, seekOrigin) - origin,
        };

        public override void Flush() { }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
