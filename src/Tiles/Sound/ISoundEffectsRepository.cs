using Quorvex.Sound;

namespace Tiles.Sound;

/// <summary>The game's effects by id, once the sound container has loaded.</summary>
public interface ISoundEffectsRepository
{
    bool HasSoundContainerReady();

    IReadOnlyList<SoundEffect>? GetSounds(string id);
}
