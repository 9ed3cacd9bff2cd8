namespace Quorvex.Sound;

/// <summary>Where a player's effects come from; null when there are none (yet).</summary>
public interface ISoundEffectsProvider
{
    IReadOnlyList<SoundEffect>? GetSoundEffects();
}
