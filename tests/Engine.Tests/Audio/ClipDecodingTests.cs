using System.Runtime.InteropServices;
using System.Text;
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class ClipDecodingTests
{
    public static TheoryData<ushort, ushort, bool, byte[], float[]> Encodings => new()
    {
        { 1, 8, false, [0, 128, 255], [-1f, 0f, 127 / 128f] },
        { 1, 16, false, [0x00, 0x80, 0x00, 0x00, 0x00, 0x40], [-1f, 0f, 0.5f] },
        { 1, 24, false, [0x00, 0x00, 0xC0, 0x00, 0x00, 0x40], [-0.5f, 0.5f] },
        { 1, 32, false, [0x00, 0x00, 0x00, 0xC0], [-0.5f] },
        { 3, 32, false, [.. BitConverter.GetBytes(0.25f), .. BitConverter.GetBytes(-0.75f)], [0.25f, -0.75f] },
        { 1, 16, true, [0x00, 0x40, 0x00, 0xC0], [0.5f, -0.5f] },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void WavSamplesBecomeFloats(ushort format, ushort bits, bool extensible, byte[] payload, float[] expected)
    {
        var clip = AudioClip.Decode(new MemoryStream(Wav(format, bits, 1, 11025, payload, extensible)), "beep");

        Assert.Equal("beep", clip.Name);
        Assert.Equal(11025, clip.Frequency);
        Assert.Equal(expected.Length, clip.Samples);
        Assert.Equal(expected, clip.CopySamples(), (a, b) => Math.Abs(a - b) < 1e-6);
        // 16-bit sound (the music) stays 16-bit: half the memory of floats.
        Assert.Equal(format == 1 && bits == 16, !clip.Pcm16.IsEmpty);
    }

    [Theory]
    [MemberData(nameof(Encodings))]
    public void AWholeFileDecodesAsItsStreamDoesAndSixteenBitSamplesStayInTheFile(ushort format, ushort bits, bool extensible, byte[] payload, float[] expected)
    {
        var file = Wav(format, bits, 2, 22050, [.. payload, .. payload], extensible, junk: true);
        var clip = AudioClip.Decode(file, "beep");

        Assert.Equal((2, 22050, expected.Length), (clip.Channels, clip.Frequency, clip.Samples));
        Assert.Equal(AudioClip.Decode(new MemoryStream(file), "beep").CopySamples(), clip.CopySamples());
        // The music is played from the bytes it was read in, with no copy of its own.
        Assert.Equal(format == 1 && bits == 16, file.AsSpan().Overlaps(MemoryMarshal.AsBytes(clip.Pcm16)));
    }

    [Fact]
    public void UnknownChunksAreSkippedAndStereoIsKept()
    {
        var wav = Wav(1, 16, 2, 44100, [0x00, 0x40, 0x00, 0xC0], extensible: false, junk: true);
        var clip = AudioClip.Decode(new NonSeekable(wav), "pair");
        Assert.Equal(2, clip.Channels);
        Assert.Equal(1, clip.Samples);
        Assert.Equal([0.5f, -0.5f], clip.CopySamples());
    }

    [Theory]
    [InlineData("not audio at all")]
    [InlineData("RIFF\0\0\0\0WAVE")]
    [InlineData("RIFF\0\0\0\0WAVEfmt \u0010\0\0\0\u0001\0")]
    [InlineData("OggS but broken")]
    public void DamagedFilesSayWhichClipFailed(string content)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            AudioClip.Decode(new MemoryStream(Encoding.ASCII.GetBytes(content)), "broken"));
        Assert.Contains("'broken'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void OggVorbisIsDecodedWhole()
    {
        var clip = AudioClip.Load(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone.ogg"));

        Assert.Equal("tone", clip.Name);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        Assert.Equal(0.25f, clip.Length, 2);
        Assert.Equal(AudioDataLoadState.Loaded, clip.LoadState);
        var peak = 0f;
        foreach (var sample in clip.CopySamples())
            peak = Math.Max(peak, Math.Abs(sample));
        Assert.InRange(peak, 0.4f, 0.6f);
    }

    private static byte[] Wav(ushort format, ushort bits, ushort channels, int rate, byte[] payload, bool extensible, bool junk = false)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(0);
        w.Write("WAVE"u8);
        if (junk)
        {
            w.Write("LIST"u8);
            w.Write(3);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }
        w.Write("fmt "u8);
        w.Write(extensible ? 40 : 16);
        w.Write(extensible ? (ushort)0xFFFE : format);
        w.Write(channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        if (extensible)
        {
            w.Write((ushort)22);
            w.Write(bits);
            w.Write(0);
            w.Write(format);
            w.Write(new byte[14]);
        }
        w.Write("data"u8);
        w.Write(payload.Length);
        w.Write(payload);
        w.Flush();
        return stream.ToArray();
    }

    private sealed class NonSeekable(byte[] bytes) : MemoryStream(bytes)
    {
        public override bool CanSeek => false;
    }
}
