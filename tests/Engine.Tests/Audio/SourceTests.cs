/*
 * Checks when a source counts as playing and where its position stands as time is stepped by hand,
 * through looping, pausing, one-shots and the loss of its object. Playing state and position are
 * read from the source itself; tests that need the sound use a rig with a device and drain its
 * mix. Constant clips make a level readable from a single sample.
 */
using Engine.Scenes;

namespace Engine.Tests.Audio;

public sealed class SourceTests
{
    [Theory]
    [InlineData(false, 1f, 0.45, true)]
    [InlineData(false, 1f, 0.55, false)]
    [InlineData(false, 2f, 0.2, true)]
    [InlineData(false, 2f, 0.3, false)]
    [InlineData(false, 0.5f, 0.95, true)]
    [InlineData(true, 1f, 2.0, true)]
    public void AClipPlaysForItsLengthOverPitchWithOrWithoutADevice(bool loop, float pitch, double after, bool playing)
    {
        // The timing must be the same with and without a device, so the end of a clip may not
        // depend on the output.
        foreach (var device in new[] { false, true })
        {
            using var rig = new AudioRig(device);
            // The clip lasts 0.5 seconds, so pitch 2 ends it at 0.25 and pitch 0.5 at 1; the cases
            // step to just before or after that.
            var source = rig.AddSource(AudioRig.Constant(0.1f, 0.5, rate: 22050));
            source.Loop = loop;
            source.Pitch = pitch;
            rig.Do(source.Play);
            rig.Step(after);
            Assert.Equal(playing, source.IsPlaying);
            if (loop)
                Assert.InRange(source.Time, 0f, 0.5f);
        }
    }

    [Fact]
    public void PauseHoldsThePositionAndPlayStartsWhereTheTimeWasSet()
    {
        using var rig = new AudioRig(withDevice: false);
        var source = rig.AddSource(AudioRig.Constant(0.1f, 2));
        rig.Do(source.Play);
        rig.Step(0.5);
        source.Pause();
        Assert.False(source.IsPlaying);
        // This second passes while paused and must not count: half a second after resuming, the
        // position is 1, not 2.
        rig.Step(1);
        Assert.Equal(0.5f, source.Time, 1);

        source.UnPause();
        rig.Step(0.5);
        Assert.True(source.IsPlaying);
        Assert.Equal(1f, source.Time, 1);

        source.Stop();
        Assert.Equal(0f, source.Time);
        // A time set while stopped is where Play begins, leaving 0.5 of the 2 seconds, which the
        // 0.6 step outlasts.
        source.Time = 1.5f;
        rig.Do(source.Play);
        Assert.Equal(1.5f, source.Time, 2);
        rig.Step(0.6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsSoundBesideTheClipAndEndOnTheirOwn()
    {
        using var rig = new AudioRig(withDevice: true);
        var bed = AudioRig.Constant(0.25f, 1);
        var source = rig.AddSource(bed);
        source.Loop = true;
        rig.Do(() =>
        {
            source.Play();
            source.PlayOneShot(AudioRig.Constant(1f, 0.1), 0.5f);
        });
        rig.Step(1.0 / 30);
        // The looping bed at 0.25 plus a one-shot of 1 at scale 0.5 gives 0.75.
        Assert.Equal(0.75f, rig.Drain()[^1], 3);

        rig.Step(0.2);
        Assert.Equal(0.25f, rig.Drain()[^1], 3);
        Assert.Same(bed, source.Clip);

        source.Stop();
        // Loop is still set on the source, yet the one-shot must end, so looping may not apply to
        // it.
        rig.Do(() => source.PlayOneShot(AudioRig.Constant(1f, 0.1)));
        Assert.True(source.IsPlaying);
        rig.Step(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DisablingOrDestroyingTheObjectStopsTheSource()
    {
        using var rig = new AudioRig(withDevice: false);
        var a = rig.AddSource(AudioRig.Constant(0.1f, 5));
        var b = rig.AddSource(AudioRig.Constant(0.1f, 5));
        rig.Do(() => { a.Play(); b.Play(); });
        rig.Step(0.1);
        rig.Do(() =>
        {
            a.GameObject.SetActive(false);
            EngineObject.Destroy(b.GameObject);
        });
        rig.Step(0.1);
        Assert.False(a.IsPlaying);
        Assert.Equal(0, rig.System.PlayingCount);

        rig.Do(a.Play);
        Assert.False(a.IsPlaying);
    }

    [Fact]
    public void ClipsAreResampledToTheOutputAndMonoFeedsBothSides()
    {
        using var rig = new AudioRig(withDevice: true);
        var source = rig.AddSource(AudioRig.Constant(0.5f, 0.1, channels: 1, rate: 24000));
        rig.Do(source.Play);
        rig.Step(0.25);
        var mix = rig.Drain();

        var sounding = 0;
        for (var i = 0; i < mix.Length; i += 2)
        {
            Assert.Equal(mix[i], mix[i + 1]);
            if (mix[i] != 0)
                sounding++;
        }
        // 0.1 seconds at 48000 output frames a second is 4800 frames, made from 2400 in the clip;
        // the range allows ten either way.
        Assert.InRange(sounding, 4790, 4810);
    }
}
