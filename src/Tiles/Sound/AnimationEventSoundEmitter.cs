using Quorvex.Sound;

namespace Tiles.Sound;

/// <summary>
/// Plays its player when an animation's clip event calls <see cref="PlaySfx"/>.
/// Placed on an animated template (a popup's or reward's animation) whose clip events sound; no template carries it yet.
/// </summary>
public sealed class AnimationEventSoundEmitter : Behaviour
{
    public SoundEffectPlayer? SoundEffect { get; set; }

    public void PlaySfx() => SoundEffect?.Play();
}
