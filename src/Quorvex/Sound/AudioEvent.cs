/*
 * Drives the volume and playback of one source. Fades go through FadeTo, which ends the previous
 * one first, so two fades never write the same volume. SoundManager's PlayRoutine starts the event
 * and, for grouped effects, watches the source's IsPlaying; muting only lowers the volume, so a
 * muted event keeps its place in the group and can return.
 */
using Engine.Animation.Tweening;
using Engine.Audio;

namespace Quorvex.Sound;

/// <summary>One playing effect: its source, its fades and whether an interrupting effect has muted it.</summary>
public sealed class AudioEvent(string groupId, SoundEffect soundEffect, AudioSource audioSource, float fadeInDuration, float fadeOutDuration)
{
    public string GroupId { get; } = groupId;

    public SoundEffect SoundEffect { get; } = soundEffect;

    public AudioSource AudioSource { get; } = audioSource;

    public float FadeInDuration { get; } = fadeInDuration;

    public float FadeOutDuration { get; } = fadeOutDuration;

    public bool IsMuted { get; private set; }

    /// <summary>The volume fade in progress; an event never runs two at a time.</summary>
    private Tween? fade;

    public void Pause() => AudioSource.Pause();

    public void StartPlaying()
    {
        if (FadeInDuration <= 0f)
        {
            // Ends a running fade that would otherwise overwrite the volume set next.
            StopFade();
            AudioSource.Volume = 1f;
            AudioSource.Play();
            return;
        }
        // Silenced before Play so that no full-volume sound is heard ahead of the fade.
        AudioSource.Volume = 0f;
        AudioSource.Play();
        FadeTo(1f, FadeInDuration);
    }

    public void Stop()
    {
        if (FadeOutDuration <= 0f)
        {
            StopFade();
            AudioSource.Stop();
            return;
        }
        // The source goes on playing until the fade completes, and only then stops.
        FadeTo(0f, FadeOutDuration).OnComplete(AudioSource.Stop);
    }

    public void Mute(float duration)
    {
        IsMuted = true;
        FadeTo(0f, duration);
    }

    public void Unmute(float duration)
    {
        IsMuted = false;
        FadeTo(1f, duration);
    }

    private Tweener<float> FadeTo(float volume, float duration)
    {
        StopFade();
        // Starts from the current volume: unmuting at 0.4 fades from 0.4 to 1 over the full
        // duration.
        var tween = Tweens.To(() => AudioSource.Volume, v => AudioSource.Volume = v, volume, duration).SetTarget(AudioSource).SetLink(AudioSource.GameObject);
        fade = tween;
        return tween;
    }

    private void StopFade()
    {
        fade?.Kill();
        fade = null;
    }
}
