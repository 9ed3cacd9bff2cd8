using Quorvex.Sound;

namespace Tiles.Sound;

/// <summary>The effects of one id from the repository; none until the container has them.</summary>
public sealed class TileSoundEffectProvider(string id, ISoundEffectsRepository soundsRepository) : ISoundEffectsProvider
{
    public IReadOnlyList<SoundEffect>? GetSoundEffects() => soundsRepository.GetSounds(id);
}
