/*
 * Checks the level of the mixed output, how groups and exposed parameters shape it, and what
 * becomes of sources when the output restarts or there is none. Tests that listen play a
 * constant-valued clip, step the rig's time and drain the output, so the newest samples show the
 * product of the gains on the way. Tests of names and parameters need no sound and use a rig
 * without a device.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// The clip is 1 and the source volume 0.5, so an expected 0.5 means that both groups pass the
    /// signal unchanged, and -6 dB on music halves it to 0.25.
    /// </summary>
    public static TheoryData<string, float> Routes => new()
    {
        { "authored levels", 0.5f },
        { "music at -6 dB", 0.25f },
        { "music muted", 0f },
        { "master muted", 0f },
        { "master parameter silenced", 0f },
        { "master parameter cleared", 0.5f },
        { "sent to effects, music muted", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void NestedGroupsScaleAndMuteWhatTheyCarry(string route, float expected)
    {
        using var rig = new AudioRig(withDevice: true);
        var mixer = rig.System.DefaultMixer;
        var group = route.StartsWith("sent to effects", StringComparison.Ordinal) ? rig.System.Effects : rig.System.Music;
        var source = rig.AddSource(AudioRig.Constant(1f, 2), group);
        source.Volume = 0.5f;
        switch (route)
        {
            case "music at -6 dB": rig.System.Music.VolumeDb = Decibels.FromLinear(0.5f); break;
            case "music muted": rig.System.Music.Mute = true; break;
            case "master muted": mixer.Master.Mute = true; break;
            case "master parameter silenced": mixer.SetFloat("MasterVolume", -80f); break;
            // Silencing comes first because clearing alone would pass even if it did nothing.
            case "master parameter cleared": mixer.SetFloat("MasterVolume", -80f); mixer.ClearFloat("MasterVolume"); break;
            case "sent to effects, music muted": rig.System.Music.Mute = true; break;
        }
        rig.Do(source.Play);
        rig.Step(0.1);
        var mix = rig.Drain();

        // The last two samples are one stereo frame, so both sides are checked.
        Assert.Equal(expected, mix[^1], 3);
        Assert.Equal(expected, mix[^2], 3);
    }

    [Fact]
    public void ExposedParametersOverrideTheAuthoredLevelUntilCleared()
    {
        using var rig = new AudioRig(withDevice: false);
        var mixer = rig.System.DefaultMixer;
        rig.System.Music.VolumeDb = -3f;

        Assert.True(mixer.GetFloat("MusicVolume", out var authored));
        Assert.Equal(-3f, authored);
        Assert.True(mixer.SetFloat("MusicVolume", -80f));
        Assert.True(mixer.GetFloat("MusicVolume", out var overridden));
        Assert.Equal(-80f, overridden);
        // Exactly zero is demanded: plain conversion of -80 dB would give 0.0001, so this level
        // must count as silence.
        Assert.Equal(0f, rig.System.Music.Gain);
        Assert.True(mixer.ClearFloat("MusicVolume"));
        Assert.True(mixer.GetFloat("MusicVolume", out var restored));
        Assert.Equal(-3f, restored);

        Assert.False(mixer.SetFloat("NoSuchVolume", 0f));
        Assert.False(mixer.GetFloat("NoSuchVolume", out _));
    }

    [Theory]
    [InlineData("Music", "Master/Music")]
    [InlineData("master/effects", "Master/Effects")]
    [InlineData("usic", null)]
    public void GroupsAreFoundByNameOrPath(string query, string? expected)
    {
        using var rig = new AudioRig(withDevice: false);
        // Case is ignored and a name or a full path will do, but "usic" must find nothing, so a
        // substring is not enough.
        var found = rig.System.DefaultMixer.FindMatchingGroups(query);
        Assert.Equal(expected is null ? [] : [expected], found.Select(g => g.Path));
    }

    [Fact]
    public void LoudSourcesAddUpAndAreClampedAtFullScale()
    {
        using var rig = new AudioRig(withDevice: true);
        var a = rig.AddSource(AudioRig.Constant(0.4f, 1));
        var b = rig.AddSource(AudioRig.Constant(0.4f, 1));
        var c = rig.AddSource(AudioRig.Constant(0.4f, 1));
        rig.Do(() => { a.Play(); b.Play(); });
        rig.Step(0.05);
        Assert.Equal(0.8f, rig.Drain()[^1], 3);

        // The third source brings the sum to 1.2, which must be cut to 1.
        rig.Do(c.Play);
        rig.Step(0.05);
        Assert.Equal(1f, rig.Drain()[^1], 3);
    }

    [Fact]
    public void RestartingTheOutputDropsWhatWasNotHeardAndTheSourcesPlayOn()
    {
        using var rig = new AudioRig(withDevice: true);
        var restarts = 0;
        rig.System.OutputRestarted += () => restarts++;
        var source = rig.AddSource(AudioRig.Constant(0.5f, 1));
        rig.Do(source.Play);
        rig.Step(0.1);
        // Unread frames must exist here, or the zero after the restart would prove nothing.
        Assert.NotEqual(0, rig.Output!.AvailableFrames);

        rig.System.RestartOutput();
        Assert.Equal(0, rig.Output.AvailableFrames);
        Assert.Equal(1, restarts);
        rig.Step(0.1);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, rig.Drain()[^1], 3);
    }

    [Fact]
    public void WithoutADeviceNothingIsMixedAndNothingWaits()
    {
        using var rig = new AudioRig(withDevice: false);
        var source = rig.AddSource(AudioRig.Constant(1f, 0.2));
        rig.Do(source.Play);
        // The step outlasts the 0.2 second clip, which must end although no output is being read.
        rig.Step(0.3);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, rig.System.PlayingCount);
    }
}
