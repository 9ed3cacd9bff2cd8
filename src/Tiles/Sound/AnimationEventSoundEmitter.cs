using Quorvex.Sound;

namespace Tiles.Sound;

/// <summary>Plays its player when an animation's clip event calls <see cref="PlaySfx"/>.</summary>
public sealed class AnimationEventSoundEmitter : Behaviour
{
    public SoundEffectPlayer? SoundEffect { get; set; }

    public void PlaySfx() => SoundEffect?.Play();
}
