/*
 * Tests how the sound manager decides what may sound, and how its two switches, fades and source
 * pool behave. Effects that share a group compete by priority, and EventsOf lists the group's live
 * events oldest first. Mutes and fades move with frames, so the tests advance time through the rig
 * before reading a volume. The pool shows which sources exist and play, while the mixer and stored
 * settings show the state of the switches.
 */
using Engine.Settings;
using Quorvex.Sound;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Sound;

public sealed class SoundManagerTests
{
    [Fact]
    public void A_lower_priority_is_refused_and_an_interrupting_equal_mutes_the_top_until_it_ends()
    {
        using var rig = new SoundRig();
        // Three seconds outlast the one-second interruption, so this effect is still there to be
        // unmuted.
        var first = rig.Effect("first", seconds: 3, group: "voice", priority: 5);
        rig.Play(first);
        var firstSource = rig.SourceOf(first);

        rig.Play(rig.Effect("lower", group: "voice", priority: 3));
        Assert.Single(rig.Manager.EventsOf("voice"));
        Assert.Equal(1, rig.Manager.AudioSourcePool.Count(s => s.IsPlaying));

        var interrupting = rig.Effect("interrupting", seconds: 1, group: "voice", priority: 5, behaviour: SoundEffect.Behaviour.Interrupt);
        rig.Play(interrupting);
        Assert.True(rig.Manager.EventsOf("voice")[0].IsMuted);
        // Nine frames are enough for the mute to bring the volume to zero. The source keeps
        // playing silently, which lets it come back later without a restart.
        rig.Seconds(0.15);
        Assert.Equal(0f, firstSource.Volume);
        Assert.True(firstSource.IsPlaying);

        // By now 1.15 seconds have passed since the interruption began, so it has ended. The mute
        // flag clears at once, but the volume needs the further 0.2 seconds to return to 1.
        rig.Seconds(1.0);
        Assert.Single(rig.Manager.EventsOf("voice"));
        Assert.False(rig.Manager.EventsOf("voice")[0].IsMuted);
        rig.Seconds(0.2);
        Assert.Equal(1f, firstSource.Volume);
    }

    [Theory]
    [InlineData(SoundEffect.Behaviour.DoNotPlay, 1)]
    [InlineData(SoundEffect.Behaviour.Overlap, 2)]
    public void An_equal_priority_is_refused_or_overlaps_as_it_says(SoundEffect.Behaviour behaviour, int playing)
    {
        using var rig = new SoundRig();
        rig.Play(rig.Effect("first", group: "voice", priority: 2));
        rig.Play(rig.Effect("second", group: "voice", priority: 2, behaviour: behaviour));
        Assert.Equal(playing, rig.Manager.EventsOf("voice").Count);
        Assert.All(rig.Manager.EventsOf("voice"), e => Assert.False(e.IsMuted));
    }

    [Fact]
    public void Among_events_of_priority_zero_the_oldest_is_the_top()
    {
        using var rig = new SoundRig();
        rig.Play(rig.Effect("oldest", group: "g"));
        rig.Play(rig.Effect("newer", group: "g"));
        rig.Play(rig.Effect("interrupting", group: "g", behaviour: SoundEffect.Behaviour.Interrupt));
        var events = rig.Manager.EventsOf("g");
        // Only the top event is muted, and among equals that is the oldest. The newer one goes on
        // sounding beside the interrupting one.
        Assert.Equal([true, false, false], events.Select(e => e.IsMuted));
    }

    [Fact]
    public void Sound_plays_through_the_effects_group_and_the_switch_silences_it_there()
    {
        using var rig = new SoundRig(withDevice: true);
        rig.Play(rig.Effect("tone", seconds: 2, value: 0.5f));
        rig.Seconds(0.2);
        Assert.Equal(0.5f, rig.Peak(), 3);

        // The switch works by setting the mixer's volume parameter to -80 dB, a factor of 0.0001,
        // which takes the 0.5 tone far below the 0.001 limit.
        rig.Manager.SoundEnabled = false;
        Assert.True(rig.Audio.DefaultMixer.GetFloat("SoundEffectsVolume", out var db));
        Assert.Equal(-80f, db);
        rig.Seconds(0.1);
        // This read throws away samples mixed around the moment of switching, so the next peak
        // covers only the silenced stretch.
        rig.Peak();
        rig.Seconds(0.1);
        Assert.True(rig.Peak() < 0.001f);
        Assert.Equal(0, StoredSettings.GetInt(SoundManager.SoundEnabledPrefsKey, 1));

        // Effects still play while the switch is off: only the mixer silences them.
        rig.Play(rig.Effect("silent"));
        Assert.Equal(2, rig.Manager.AudioSourcePool.Count(s => s.IsPlaying));
    }

    [Fact]
    public void Without_a_mixer_the_switch_off_plays_nothing()
    {
        using var rig = new SoundRig(withMixer: false);
        rig.Manager.SoundEnabled = false;
        rig.Play(rig.Effect("tone"));
        // The effect is turned away before a source is made, since without a mixer nothing else
        // could silence it.
        Assert.Empty(rig.Manager.AudioSourcePool);
    }

    [Fact]
    public void The_switches_are_stored_and_a_fresh_launch_reads_them_back()
    {
        using var run = new QuorvexRun();
        // The rig disposes the run it is given and the outer using does so again, so disposing a
        // run twice must be harmless.
        using (var rig = new SoundRig(run: run))
        {
            // A default of -1 shows that the 1 is really stored, not merely assumed.
            Assert.Equal(1, StoredSettings.GetInt(SoundManager.SoundEnabledPrefsKey, -1));
            Assert.Equal(1, StoredSettings.GetInt(SoundManager.MusicEnabledPrefsKey, -1));
            rig.Manager.MusicEnabled = false;
            Assert.True(rig.Audio.DefaultMixer.GetFloat("MusicVolume", out var db));
            Assert.Equal(-80f, db);
            Assert.Equal(0, StoredSettings.GetInt(SoundManager.MusicEnabledPrefsKey, -1));

            // A second manager in the same run stands for the next launch: it has only stored
            // settings to learn from, and it takes over as Instance.
            var fresh = rig.AddManager(rig.Audio.DefaultMixer);
            Assert.False(fresh.MusicEnabled);
            Assert.True(fresh.SoundEnabled);
            Assert.Same(fresh, SoundManager.Instance);
        }
    }

    [Fact]
    public void A_looped_effect_without_a_group_is_tracked_by_name_and_a_one_shot_is_not()
    {
        using var rig = new SoundRig();
        var loop = rig.Effect("hum", seconds: 0.5);
        rig.Play(loop, loop: true);
        // One second is twice the clip's length, so an effect that did not loop would be over.
        rig.Seconds(1.0);
        Assert.Single(rig.Manager.EventsOf("hum"));
        rig.Manager.StopSoundEffect(loop);
        rig.Quorvex.Step();
        Assert.Empty(rig.Manager.EventsOf("hum"));
        Assert.DoesNotContain(rig.Manager.AudioSourcePool, s => s.IsPlaying);

        var shot = rig.Effect("pop");
        rig.Play(shot);
        Assert.Empty(rig.Manager.EventsOf("pop"));
        // Without a group or a loop the effect is not tracked, so the stop finds nothing and the
        // sound plays on.
        rig.Manager.StopSoundEffect(shot);
        Assert.Contains(rig.Manager.AudioSourcePool, s => s.IsPlaying);
    }

    [Fact]
    public void A_fade_out_lowers_the_volume_over_its_time_and_then_stops()
    {
        using var rig = new SoundRig();
        var effect = rig.Effect("hum", seconds: 0.5);
        rig.Play(effect, loop: true, fadeOut: 0.5f);
        var source = rig.SourceOf(effect);
        rig.Manager.StopSoundEffect(effect);
        rig.Seconds(0.25);
        // Halfway through the fade only a volume strictly between the ends is required, so the
        // test does not depend on the curve.
        Assert.InRange(source.Volume, 0.01f, 0.99f);
        Assert.True(source.IsPlaying);
        rig.Seconds(0.3);
        // The clip loops, so it is the fade's end, at 0.5 of the 0.55 seconds passed, that stopped
        // it.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sources_are_reused_once_free_and_a_foreign_group_maps_by_name_or_falls_back()
    {
        using var rig = new SoundRig();
        var other = new Engine.Audio.AudioMixer("Other");
        var effect = rig.Effect("tone", seconds: 0.2);
        effect.MixerGroup = other.AddGroup("Music");
        rig.Play(effect);
        // The effect names a group of another mixer; the source is given this mixer's group of the
        // same name.
        Assert.Same(rig.Audio.Music, rig.SourceOf(effect).OutputAudioMixerGroup);
        rig.Seconds(0.5);

        var lost = rig.Effect("lost");
        lost.MixerGroup = other.AddGroup("Nowhere");
        rig.Play(lost);
        // No group here is called "Nowhere", so the manager's FallbackAudioGroup is used. The
        // first clip ended long before, and the pool still holds one source because it was reused.
        Assert.Same(rig.Audio.Effects, rig.SourceOf(lost).OutputAudioMixerGroup);
        Assert.Single(rig.Manager.AudioSourcePool);
    }
}
