using Engine.Audio;
using Engine.Tasks;

namespace Quorvex.Sound;

public partial class SoundManager
{
    /// <summary>Groups start with room for this many events.</summary>
    private const int GroupCapacity = 8;

    private async Task PlayRoutine(AudioEvent audioEvent)
    {
        var effect = audioEvent.SoundEffect;
        var source = audioEvent.AudioSource;
        source.Clip = effect.AudioClip;
        source.Pitch = 1f + (float)((SoundRunState.Current.Random.NextDouble() * 2.0 - 1.0) * effect.PitchVariation);
        source.OutputAudioMixerGroup = OutputGroup(effect.MixerGroup);

        if (string.IsNullOrEmpty(audioEvent.GroupId))
        {
            audioEvent.StartPlaying();
            return;
        }
        if (audioEvents.TryGetValue(audioEvent.GroupId, out var group))
        {
            if (TopEvent(audioEvent.GroupId) is { } top)
            {
                if (effect.PriorityInGroup < top.SoundEffect.PriorityInGroup)
                    return;
                switch (effect.BehaviourOnPriorityCollision)
                {
                    case SoundEffect.Behaviour.DoNotPlay:
                        return;
                    case SoundEffect.Behaviour.Interrupt:
                        top.Mute(MuteOnInterruptDuration);
                        break;
                }
            }
        }
        else
        {
            group = new List<AudioEvent>(GroupCapacity);
            audioEvents[audioEvent.GroupId] = group;
        }

        group.Add(audioEvent);
        audioEvent.StartPlaying();
        while (source.IsPlaying && !IsDestroyed)
            await Wait.NextFrame(Lifetime);

        group.Remove(audioEvent);
        if (group.Count == 0)
            audioEvents.Remove(audioEvent.GroupId);
        if (audioEvent.IsMuted)
            audioEvent.Unmute(MuteOnInterruptDuration);
        TopEvent(audioEvent.GroupId)?.Unmute(MuteOnInterruptDuration);
    }

    /// <summary>The effect's group, moved onto this manager's mixer by name when it belongs to another one.</summary>
    private AudioMixerGroup? OutputGroup(AudioMixerGroup? group)
    {
        if (AudioMixer is null || group is null || group.Mixer == AudioMixer)
            return group;
        var matches = AudioMixer.FindMatchingGroups(group.Name);
        return matches.Length > 0 ? matches[0] : FallbackAudioGroup;
    }

    /// <summary>
    /// The event that holds the group: the newest of the highest priority above 0, else the oldest. Equal priorities
    /// go to the newest because the scan runs from the end and only a strictly higher one replaces the pick.
    /// </summary>
    private AudioEvent? TopEvent(string groupId)
    {
        if (!audioEvents.TryGetValue(groupId, out var group) || group.Count == 0)
            return null;
        AudioEvent? top = null;
        var highest = 0;
        for (var i = group.Count - 1; i >= 0; i--)
        {
            if (group[i].SoundEffect.PriorityInGroup > highest)
            {
                highest = group[i].SoundEffect.PriorityInGroup;
                top = group[i];
            }
        }
        return top ?? group[0];
    }
}
