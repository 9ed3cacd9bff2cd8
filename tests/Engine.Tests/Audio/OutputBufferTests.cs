/*
 * Checks that the output buffer hands back stereo samples in write order, drops the oldest frames
 * when full and reads whole frames.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class OutputBufferTests
{
    [Fact]
    public void FramesComeOutInOrderAcrossTheWrapAndAnOverflowKeepsTheNewest()
    {
        var output = new AudioOutput(capacityFrames: 4);
        var next = 0f;
        float[] Frames(int count)
        {
            var samples = new float[count * AudioSystem.OutputChannels];
            for (var i = 0; i < samples.Length; i++)
                samples[i] = next++;
            return samples;
        }

        output.Write(Frames(3));
        var read = new float[4];
        Assert.Equal(4, output.Read(read));
        Assert.Equal([0f, 1, 2, 3], read);

        // One frame is still unread and five have now been written to a buffer of four, so the
        // data wraps.
        output.Write(Frames(2));
        var all = new float[16];
        Assert.Equal(6, output.Read(all));
        Assert.Equal([4f, 5, 6, 7, 8, 9], all[..6]);

        output.Write(Frames(3));
        // Samples 10 to 21 make six frames; the first two are dropped, leaving 14 to 21.
        output.Write(Frames(3));
        Assert.Equal(4, output.AvailableFrames);
        Assert.Equal(8, output.Read(all));
        Assert.Equal(Enumerable.Range(14, 8).Select(i => (float)i), all[..8]);

        // This single write, 22 to 39, exceeds the capacity by itself; its last four frames, 32 to
        // 39, remain.
        output.Write(Frames(9));
        Assert.Equal(8, output.Read(all));
        Assert.Equal(Enumerable.Range(32, 8).Select(i => (float)i), all[..8]);
    }

    [Fact]
    public void AReadNeverSplitsAFrame()
    {
        var output = new AudioOutput(capacityFrames: 8);
        output.Write([1f, 2, 3, 4]);
        var odd = new float[3];
        // Three samples have room for one whole stereo frame, so two are read.
        Assert.Equal(2, output.Read(odd));
        Assert.Equal(1, output.AvailableFrames);
    }
}
